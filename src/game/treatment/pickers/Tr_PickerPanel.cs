namespace PetClinic.Game.Treatment;

/// <summary>A panel of variants. It hands the code of the pressed one to the callback it was shown with, and closes.</summary>
public abstract class Tr_PickerPanel : Tr_UIBase
{
    private const float PopInScale = 0.6f;
    private const float PopInSeconds = 0.25f;

    private Action<string>? onSeleUnguent;

    public override void Show(object?[] args)
    {
        base.Show(args);
        onSeleUnguent = args.FirstOrDefault() as Action<string> ?? onSeleUnguent;
        Node.KillTweens();
        Node.SetScale(PopInScale);
        Node.ScaleTo(1, PopInSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Binds a button to a variant; call it from the start hook.</summary>
    protected void Offer(Button button, string code, string? analyticsEvent = null) => button.Clicked += () =>
    {
        // Two fingers can lift from two variants in one frame.
        if (!Node.Active)
            return;
        if (analyticsEvent is not null)
            MyFlurry.LogEvent(analyticsEvent);
        onSeleUnguent?.Invoke(code);
        treatGame.nowTreat.HideUI(Node.Name);
    };
}
