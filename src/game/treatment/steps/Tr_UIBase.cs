namespace PetClinic.Game.Treatment;

/// <summary>A panel of one treatment, such as a close-up or a picker.</summary>
public class Tr_UIBase : Component
{
    /// <summary>The backdrop, if it has one.</summary>
    public Node? darkObj;

    protected static TreatGame treatGame => TreatGame.Current;

    public virtual void Show(object?[] args)
    {
        SetShown(true);
        treatGame.OnPanelShown();
    }

    public virtual void Hide()
    {
        SetShown(false);
        treatGame.OnPanelHidden();
    }

    private void SetShown(bool shown)
    {
        darkObj?.Active = shown;
        Node.Active = shown;
    }
}
