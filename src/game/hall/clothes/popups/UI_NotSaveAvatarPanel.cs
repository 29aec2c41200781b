namespace PetClinic.Game.Hall;

/// <summary>Asks whether to leave the dress-up without saving.</summary>
public sealed class UI_NotSaveAvatarPanel : DressUpPopup
{
    /// <param name="args">What to call if the answer is yes.</param>
    public override void Show(object?[] args)
    {
        base.Show(args);
        onConfirm = Argument<Action>(args, 0);
    }
}
