namespace PetClinic.Platform.Skeletons;

/// <summary>Shows and animates a rig, a hundred of its pixels to the unit. Under a canvas, scale its node by 100.</summary>
public sealed class SkeletonView : Visual
{
    private const float FadeSeconds = 0.2f;

    private readonly Queue<Playback> queued = new();
    private Bone[]? bones;
    private Slot[]? slots;
    private float fadeLeft;
    private bool hasMoved;

    /// <summary>Raised after every pose, for code that overrules a slot or moves a bone.</summary>
    public event Action? Posed;

    public required Rig Rig { get; init; }

    /// <summary>Loops from creation, unless something else has been played by then.</summary>
    public string? StartAnimation { get; set; }

    public Playback? Playing { get; private set; }

    public Slot[] Slots => slots ??= [.. Rig.Slots.Select(shape => new Slot(shape))];

    /// <summary>The box around everything it shows in the latest pose.</summary>
    public Box WorldBounds => Slots.Where(slot => slot.Shown is not null)
        .Select(slot => slot.Shown!.Bounds.Transformed(PixelsToWorld(slot)))
        .Aggregate(Box.Around(Node.Position.Flat(), Vector2.Zero), Box.Union);

    private Bone[] Bones => bones ??= MakeBones();

    public Bone? FindBone(string name) => Rig.IndexOfBone(name) is >= 0 and int index ? Bones[index] : null;

    public Slot? FindSlot(string name) => Rig.IndexOfSlot(name) is >= 0 and int index ? Slots[index] : null;

    public Bone Bone(string name) => FindBone(name) ?? throw Rig.Lacks("bone", name);

    public Slot Slot(string name) => FindSlot(name) ?? throw Rig.Lacks("slot", name);

    /// <summary>Fades over to an animation now, and forgets any that were queued.</summary>
    public Playback Play(string name, bool loop)
    {
        queued.Clear();
        return Begin(NewPlayback(name, loop));
    }

    /// <summary>Plays an animation when the one before it has finished its round.</summary>
    public Playback Queue(string name, bool loop)
    {
        var playback = NewPlayback(name, loop);
        if (Playing is null or { IsOver: true } && queued.Count == 0)
            return Begin(playback);
        queued.Enqueue(playback);
        return playback;
    }

    /// <summary>Takes the pose of the present moment now, without waiting for the next frame.</summary>
    public void Repose()
    {
        foreach (var slot in Slots)
            slot.ForgetAnimation();
        foreach (var bone in Bones)
            bone.Animated = new();
        Playing?.Animation.Apply(Playing.Time, Bones, Slots);
        for (int i = 0; fadeLeft > 0 && i < Bones.Length; i++)
            Bones[i].Animated = Pose.Blend(Bones[i].FadingFrom, Bones[i].Animated, Ease.InOutSine(1 - fadeLeft / FadeSeconds));

        Posed?.Invoke();
        foreach (var bone in Bones)
            bone.Locate(Bones);
    }

    protected override void OnCreate()
    {
        if (Playing is null && StartAnimation is not null)
            Play(StartAnimation, loop: true);
    }

    protected override void OnDeactivate() => hasMoved = false;

    protected override void OnFrame()
    {
        hasMoved = true;
        fadeLeft = Math.Max(0, fadeLeft - Clock.Delta);
        var playing = Playing;
        if (playing is not null && playing.Advance(Clock.Delta) && playing == Playing && queued.TryDequeue(out var next))
            Begin(next);
        Repose();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var slot in Slots)
        {
            if (slot.Shown is not { } sprite)
                continue;
            var colour = Colour * slot.Colour * (Rgba.White with { A = slot.AnimatedAlpha });
            painter.Draw(sprite, PixelsToWorld(slot), colour, new() { Dark = slot.Dark });
        }
    }

    private Matrix3x2 PixelsToWorld(Slot slot) => slot.Shape.PixelsToBone * Bones[slot.Shape.Bone].ToSkeleton * Node.ToWorld;

    private Playback NewPlayback(string name, bool loop) =>
        new(Rig.Animations.GetValueOrDefault(name) ?? throw Rig.Lacks("animation", name), loop);

    /// <summary>A figure that has only just appeared has no pose to fade from.</summary>
    private Playback Begin(Playback playback)
    {
        Playing = playback;
        fadeLeft = hasMoved ? FadeSeconds : 0;
        foreach (var bone in Bones)
            bone.FadingFrom = bone.Animated;
        if (!hasMoved)
            Repose();
        return playback;
    }

    private Bone[] MakeBones()
    {
        var made = new Bone[Rig.Bones.Count];
        foreach (var (index, shape) in Rig.Bones.Index())
            made[index] = new(shape, shape.Parent < 0 ? null : made[shape.Parent], this);
        return made;
    }
}
