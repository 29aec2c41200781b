namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>
/// The identity check's screens: the notice, the form with its name and ID number, the verified view and the forbidden
/// view, which covers the game outside a minor's play time. Each view keeps its buttons under its first child.
/// </summary>
public sealed class IdVerify : Component
{
    public const float ErrorFadeSeconds = 0.3f;
    public const float ErrorShownSeconds = 2;

    /// <summary>What the error says when the name and the number were refused.</summary>
    public const string Refused = "认证未通过，请检查姓名和身份证号码";

    /// <summary>When there is no server that the name and the number may be sent to.</summary>
    public const string NoServer = "本机未设置可用的认证服务器，无法认证";

    /// <summary>When the server could not be reached or gave no clear answer.</summary>
    public const string NoAnswer = "认证服务器未能应答，请检查网络后重试";

    public Node noticePanel = null!;
    public Node verifyForm = null!;
    public Node verfiedView = null!;
    public Node forbiddenView = null!;
    public Node errorMsg = null!;
    public TextField nameInput = null!;
    public TextField idInput = null!;
    public Button submitBtn = null!;

    private bool hadFocus = true;

    private static IdVerifyHelper Helper => IdVerifyHelper.Instance;

    private static Device Device => Stage.Current.Machine.Device;

    protected override void OnStart()
    {
        Helper.OnStateChanged += OnStateChanged;
        Helper.OnGameStateChanged += OnGameStateChanged;
        Helper.OnVerify += OnVerify;

        (noticePanel, verifyForm) = (Node.RequireChild("notice"), Node.RequireChild("verifyForm"));
        (verfiedView, forbiddenView) = (Node.RequireChild("verified"), Node.RequireChild("forbidden"));
        errorMsg = Part(verifyForm, "error");
        nameInput = Part(verifyForm, "name").Require<TextField>();
        idInput = Part(verifyForm, "id").Require<TextField>();
        submitBtn = ButtonOf(verifyForm, "ok");
        ButtonOf(noticePanel, "quit").Clicked += Device.Quit;
        ButtonOf(noticePanel, "go").Clicked += () => (noticePanel.Active, verifyForm.Active) = (false, true);
        ButtonOf(verfiedView, "ok").Clicked += () => verfiedView.Active = false;
        ButtonOf(forbiddenView, "got").Clicked += Device.Quit;
        submitBtn.Clicked += Submit;

        Helper.DoInit();
        if (Helper.user.state == UserState.UnVerified)
            noticePanel.Active = true;
        else if (Helper.GameState == GameState.Forbidden)
            forbiddenView.Active = true;
    }

    protected override void OnFrame()
    {
        Helper.DoTick();
        if (Device.HasFocus == hadFocus)
            return;
        hadFocus = Device.HasFocus;
        Helper.CheckDate();
    }

    protected override void OnDestroy()
    {
        Helper.OnStateChanged -= OnStateChanged;
        Helper.OnGameStateChanged -= OnGameStateChanged;
        Helper.OnVerify -= OnVerify;
    }

    private static Node Part(Node view, string name) =>
        FindHelper.FindChild(view.Children[0], name) ?? throw new InvalidOperationException($"\"{view}\" has no \"{name}\".");

    private static Button ButtonOf(Node view, string name) => Part(view, name).Require<Button>();

    private void Submit()
    {
        submitBtn.Interactable = false;
        Helper.DoVerify(idInput.Text, nameInput.Text);
    }

    private void OnStateChanged()
    {
    }

    private void OnGameStateChanged() => forbiddenView.Active = Helper.GameState == GameState.Forbidden;

    private void OnVerify(VerifyResult result)
    {
        if (result.code == VerifyResult.Verified)
        {
            (verifyForm.Active, verfiedView.Active) = (false, true);
            return;
        }

        // A check that could not be made is no fault of what was typed, so it is not told so.
        errorMsg.RequireInChild<Label>("text").Text = result.check switch
        {
            VerifyResult.Check.NoServer => NoServer,
            VerifyResult.Check.NoAnswer => NoAnswer,
            _ => Refused,
        };
        Tween.Chain(errorMsg)
            .Append(FadeError(1))
            .AppendPause(ErrorShownSeconds)
            .Append(FadeError(0))
            .AppendCall(() => submitBtn.Interactable = true);
    }

    /// <summary>The error's picture and its words fade together.</summary>
    private Tween FadeError(float alpha)
    {
        var parts = errorMsg.GetAllBelow<Visual>(includeInactive: true);
        void Show(float value) => parts.ForEach(part => part.Alpha = value);
        return Tween.Of(errorMsg, () => parts[0].Alpha, Show, alpha, ErrorFadeSeconds);
    }
}
