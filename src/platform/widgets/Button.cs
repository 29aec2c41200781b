namespace PetClinic.Platform.Widgets;

/// <summary>Makes the widgets on and below its node a button, which gives way under a finger.</summary>
public sealed class Button : Component, IPointerListener
{
    private const float PressedScale = 0.9f;
    private const float Stiffness = 700;
    private const float Damping = 24;
    private const float AtRest = 0.001f;

    private int? finger;
    private float springSpeed;

    public event Action? Clicked;

    /// <summary>While false it still stops touches, but does not answer them.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowAvailability();
        }
    } = true;

    /// <summary>Whether its images turn grey while it is not interactable.</summary>
    public bool GreysOut { get; set; }

    /// <summary>Turn it off for a backdrop, or where the owner animates the press itself.</summary>
    public bool Squashes { get; set; } = true;

    /// <summary>The image on its own node.</summary>
    public ImageView Image => Node.Require<ImageView>();

    public Widget Widget => Node.AsWidget();

    public void RemoveListeners() => Clicked = null;

    void IPointerListener.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            finger = pointer.FingerId;
    }

    void IPointerListener.OnPointerUp(PointerEvent pointer) => finger = null;

    void IPointerListener.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnActivate() => ShowAvailability();

    protected override void OnFrame()
    {
        // A relayed press may never be followed by its release.
        if (finger is { } id && Stage.Current.Touches.OfFinger(id) is null)
            finger = null;
        float goal = finger is not null && Squashes ? PressedScale : 1;
        springSpeed += ((goal - Node.Squash) * Stiffness - springSpeed * Damping) * Stage.StepSeconds;
        Node.Squash += springSpeed * Stage.StepSeconds;
        if (Math.Abs(goal - Node.Squash) < AtRest && Math.Abs(springSpeed) * Stage.StepSeconds < AtRest)
            (Node.Squash, springSpeed) = (goal, 0);
    }

    protected override void OnDeactivate() => (finger, Node.Squash, springSpeed) = (null, 1, 0);

    private void ShowAvailability()
    {
        if (!GreysOut)
            return;
        foreach (var image in Node.GetAllBelow<ImageView>(includeInactive: true))
            image.Look = image.Look with { IsGrey = !Interactable };
    }
}
