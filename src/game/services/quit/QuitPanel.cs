/*
 * Drives the quit dialog from creation to teardown. OnCreate finds the parts by name, which
 * SetData relies on, and OnStart wires the buttons. ShowQitPanel picks an app from the loading
 * promotion, binds it through SetData and pops the panel open. Cancelling destroys the node, and
 * onDestroy then lets QuitTime open another panel.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Services;

/// <summary>Asks whether to leave the game, and offers one of the publisher's other apps with its cached icon.</summary>
public sealed class QuitPanel : Component
{
    private const float PopSeconds = 0.3f;

    public ImageView infoImg = null!;
    public Button cancelBtn = null!;
    public Button quitBtn = null!;
    public Button downloadBtn = null!;

    /// <summary>What shows the other app; hidden until one is bound.</summary>
    public Node offer = null!;

    /// <summary>Runs when the panel is destroyed.</summary>
    public Action? onDestroy;

    public CachedFile? iconFile;
    public PromoItemData? dataSource;

    protected override void OnCreate()
    {
        infoImg = Node.RequireInChild<ImageView>("infoImg");
        cancelBtn = Node.RequireInChild<Button>("cancelBtn");
        quitBtn = Node.RequireInChild<Button>("quitBtn");
        downloadBtn = Node.RequireInChild<Button>("downloadBtn");
        offer = Node.RequireInChild("offer");
    }

    protected override void OnStart()
    {
        cancelBtn.Clicked += Node.Destroy;
        quitBtn.Clicked += Stage.Current.Machine.Device.Quit;
        downloadBtn.Clicked += () =>
        {
            // Still null when the promotion list was empty, as SetData has not run then.
            if (dataSource is not null)
                DontDestory.OpenMarket_Link(dataSource.link);
        };
    }

    public void ShowQitPanel(int nowIndex)
    {
        Log.Info($"nowindex{nowIndex}");
        var entries = PromoIconManager.Instance.GetLoadingPromo();
        // With no entries there is no app to bind, and the remainder below would divide by zero.
        if (entries.Length == 0)
            return;

        // The remainder wraps an index past the end: 7 with 3 entries picks entry 1.
        SetData(entries[nowIndex % entries.Length]);
        Node.Active = true;
        var panel = Node.FindInChild("panel")!;
        panel.SetScale(0);
        panel.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void SetData(PromoItemData data)
    {
        dataSource = data;
        offer.Active = true;
        iconFile = LocalFileManager.Instance.Get(data.iconUri);
        iconFile.GetIcon(OnIconLoaded);
    }

    protected override void OnDestroy() => onDestroy?.Invoke();

    private void OnIconLoaded(Sprite sprite)
    {
        // The icon can arrive after the panel has been cancelled and its image destroyed.
        if (!infoImg.IsAlive())
            return;
        infoImg.Sprite = sprite;
        infoImg.Node.Active = true;
    }
}
