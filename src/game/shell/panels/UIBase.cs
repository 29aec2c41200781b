namespace PetClinic.Game.Shell;

/// <summary>The base of the pop-up panels: it pops its child "panel" in, and goes back to the pool when hidden.</summary>
public class UIBase : BasicEntity
{
    private const float PopInScale = 0.5f;
    private const float PopInTime = 0.3f;

    public UIPanelEnum panelType;
    public Node? panelTf;

    /// <summary>The scale at which the pop-in ends.</summary>
    public Vector2 panelDefScale = Vector2.One;

    protected Tween? panelScaleTween;

    public override void InitAll()
    {
        base.InitAll();
        panelTf = Node.FindInChild("panel");
        panelDefScale = panelTf?.LocalScale ?? panelDefScale;
    }

    /// <summary>Called by <see cref="GameUI"/> with the opener's arguments.</summary>
    public virtual void Show(object?[] args)
    {
        if (panelTf is null)
            return;

        panelScaleTween?.Kill();
        panelTf.SetScale(PopInScale);
        panelScaleTween = panelTf.ScaleTo(panelDefScale, PopInTime).Eased(Ease.OutBack);
    }

    /// <summary>Called by <see cref="GameUI"/>; to close a panel use <see cref="GameUI.HideUI(UIBase)"/>.</summary>
    public virtual void Hide() => SpawnManager.Instance.MyDestory(this, isReal: false);

    /// <summary>One of the arguments of <see cref="Show"/>; one that is missing or of another kind counts as none.</summary>
    protected static T? Argument<T>(object?[] args, int index) => args.ElementAtOrDefault(index) is T value ? value : default;
}
