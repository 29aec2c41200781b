namespace PetClinic.Platform.Skeletons;

/// <summary>A named movement of a rig: tracks that add up to a pose for every moment.</summary>
public sealed class Animation
{
    private readonly Track[] tracks;

    internal Animation(string name, float seconds, Track[] tracks) => (Name, Seconds, this.tracks) = (name, seconds, tracks);

    public string Name { get; }

    public float Seconds { get; }

    internal void Apply(float time, Bone[] bones, Slot[] slots)
    {
        foreach (var track in tracks)
            track.Apply(time / Seconds, bones, slots);
    }
}
