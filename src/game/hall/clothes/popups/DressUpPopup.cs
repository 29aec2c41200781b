/*
 * Wires the two buttons of a popup so that either press gives an answer and then hides it.
 * Subclasses set onConfirm in their Show and may override Confirm to decide what a yes does; both
 * buttons go through Answer.
 */
namespace PetClinic.Game.Hall;

/// <summary>What the dress-up's small popups share: a confirm and a close button, of which only one answer counts.</summary>
public abstract class DressUpPopup : UIBase
{
    private const float NarrowScreenScale = 1.3f;

    public Button confirmBtn = null!;
    public Button closeBtn = null!;

    protected Action? onConfirm;

    public override void InitAll()
    {
        base.InitAll();
        confirmBtn = Node.RequireInChild<Button>("confirmBtn");
        closeBtn = Node.RequireInChild<Button>("closeBtn");
        confirmBtn.RemoveListeners();
        closeBtn.RemoveListeners();
        confirmBtn.Clicked += () => Answer(Confirm);
        closeBtn.Clicked += () => Answer(() => AudioManager.Instance.PlaySound(SoundType.closePopupUI));
    }

    public override void Show(object?[] args)
    {
        panelDefScale = new(HallRoom.CalculateScale(1, NarrowScreenScale));
        base.Show(args);
    }

    /// <summary>Runs just before the popup closes.</summary>
    protected virtual void Confirm()
    {
        AudioManager.Instance.PlaySound(SoundType.confirmPopupUI);
        onConfirm?.Invoke();
        // Cleared after use, so the action of one opening cannot run again in the next.
        onConfirm = null;
    }

    private void Answer(Action answer)
    {
        // A press counts only while the popup is listed as open.
        if (!GameUI.Instance.uiIns_List.Contains(this))
            return;

        // The answer runs before hiding, so a popup it opens, such as the one for missing coins,
        // is requested while this one is still listed.
        answer();
        GameUI.Instance.HideUI(this);
    }
}
