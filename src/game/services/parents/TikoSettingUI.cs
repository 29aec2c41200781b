namespace PetClinic.Game.Services.DRVL;

/// <summary>
/// The parents' settings button and the menu it unfolds: the page for parents, the privacy policy and an option entry.
/// A press anywhere but on the menu or on the button itself closes the menu.
/// </summary>
public sealed class TikoSettingUI : Component
{
    public const string ParentsPage = "tiko/forParents";
    public const string AppMark = "#app=";

    public ExpandDirection expandDirection;
    public Button btnSetting = null!;
    public Button btnContact = null!;
    public Button btnPrivacy = null!;
    public Button btnOption = null!;
    public Node menuObj = null!;
    public StackLayout? vg;
    public TikoForParents? contactView;

    /// <summary>The privacy page set at start, followed by "#app=", or none when no page was set.</summary>
    public static string? PRIVACY => GameApp.Options.PrivacyUrl is not { Length: > 0 } page ? null
        : page.EndsWith(AppMark, StringComparison.Ordinal) ? page
        : page + AppMark;

    public void ChangeDirection(ExpandDirection direction)
    {
        expandDirection = direction;
        menuObj.LocalAngle = direction switch
        {
            ExpandDirection.Up => 180,
            ExpandDirection.Left => -90,
            ExpandDirection.Right => 90,
            _ => 0,
        };
        float upright = -(((menuObj.LocalAngle % 360) + 360) % 360);
        foreach (var entry in menuObj.Children)
            entry.LocalAngle = upright;
    }

    protected override void OnStart()
    {
        vg = menuObj.Get<StackLayout>();
        btnSetting.Clicked += ToggleMenu;
        btnContact.Clicked += ShowParentsPage;
        btnPrivacy.Clicked += OpenPrivacy;
        ChangeDirection(expandDirection);
    }

    protected override void OnFrame()
    {
        if (!menuObj.Active || Node.GetAbove<WidgetCanvas>() is null)
            return;
        foreach (var touch in Stage.Current.Touches.Current)
        {
            // The button's own press is left to its click, which closes the menu; closing here would open it again.
            if (touch.Phase == TouchPhase.Began && !IsOnMenuOrButton(touch.Position))
                menuObj.Active = false;
        }
    }

    /// <summary>
    /// Anything of the menu or of the gear under the point keeps it, even beneath something that covers them: the
    /// parents' page stands its home button on the gear, only half of which lies over the menu, and going home leads
    /// back to the open menu wherever that button is pressed.
    /// </summary>
    private bool IsOnMenuOrButton(Vector2 pixel) =>
        Pointers.HitsAt(pixel).Exists(hit => hit.IsUnder(menuObj) || hit.IsUnder(btnSetting.Node));

    private void ToggleMenu()
    {
        if (!menuObj.Active)
            btnOption.Node.Active = false;
        menuObj.Active = !menuObj.Active;
    }

    private void ShowParentsPage()
    {
        if (!contactView.IsAlive())
            contactView = MyAssets.Load<Template>(ParentsPage)?.Create(Node.Parent).Require<TikoForParents>();
        contactView?.Show();
    }

    /// <summary>The privacy page, or the privacy text where there is none or it cannot be opened.</summary>
    private static void OpenPrivacy()
    {
        if (PRIVACY is { } page)
            Links.Open(page + Uri.EscapeDataString(Stage.Current.Machine.Device.ProductName), otherwise: ZarnUser.ShowPrivacy);
        else
            ZarnUser.ShowPrivacy();
    }
}
