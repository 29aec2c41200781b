/*
 * Layers one animated channel onto a bone's pose or a slot, where offsets and turns add while
 * scales and alpha multiply, so targets must be reset before each new pose.
 */
namespace PetClinic.Platform.Skeletons;

/// <summary>What a track changes.</summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
}

/// <summary>One channel of one bone or slot over an animation, within which it runs a whole number of rounds.</summary>
internal sealed record Track(int Target, Channel Channel, Func<float, float>? Value, (float Share, Sprite? Sprite)[]? Steps)
{
    public int Rounds { get; init; } = 1;

    public void Apply(float share, Bone[] bones, Slot[] slots)
    {
        // With 2 rounds, 0.75 becomes 1.5 % 1 = 0.5; a share of 1 stays 1, or the end would show
        // the start.
        if (share < 1)
            share = share * Rounds % 1;
        if (Channel == Channel.Show)
            ShowStep(share, slots[Target]);
        else if (Channel == Channel.Alpha)
            slots[Target].AnimatedAlpha *= Value!(share);
        else
            Move(ref bones[Target].Animated, Value!(share));
    }

    private void ShowStep(float share, Slot slot)
    {
        // Steps must rise by share, as the last one reached wins; before the first, the slot keeps
        // what it shows.
        foreach (var step in Steps!)
        {
            if (step.Share <= share)
                slot.Shown = step.Sprite;
        }
    }

    private void Move(ref Pose pose, float value)
    {
        if (Channel == Channel.X)
            pose.Offset.X += value / Geometry.PixelsPerUnit;
        if (Channel == Channel.Y)
            pose.Offset.Y += value / Geometry.PixelsPerUnit;
        if (Channel == Channel.Turn)
            pose.Turn += value;
        if (Channel is Channel.Scale or Channel.ScaleX)
            pose.Scale.X *= value;
        if (Channel is Channel.Scale or Channel.ScaleY)
            pose.Scale.Y *= value;
    }
}
