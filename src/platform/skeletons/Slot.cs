namespace PetClinic.Platform.Skeletons;

/// <summary>One layer of one figure.</summary>
public sealed class Slot
{
    private Sprite? attached;

    internal Slot(SlotShape shape)
    {
        Shape = shape;
        Attachment = shape.StartsEmpty ? null : shape.Setup;
    }

    public SlotShape Shape { get; }

    /// <summary>
    /// What it shows while no animation says otherwise; none is empty. Set from <see cref="SkeletonView.Posed"/>, it
    /// overrules the animation too.
    /// </summary>
    public string? Attachment
    {
        get;
        set => (Shown, field) = (attached = string.IsNullOrEmpty(value) ? null : Shape.SpriteOf(value), value);
    }

    /// <summary>The drawing on show in the latest pose.</summary>
    public Sprite? Shown { get; internal set; }

    /// <summary>What white becomes.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>What black becomes.</summary>
    public Rgba Dark { get; set; }

    internal float AnimatedAlpha { get; set; } = 1;

    /// <summary>Attaches the slot's own drawing, also if the slot started empty.</summary>
    public void ShowSetup() => Attachment = Shape.Setup;

    internal void ForgetAnimation() => (Shown, AnimatedAlpha) = (attached, 1);
}
