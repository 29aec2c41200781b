namespace PetClinic.Game.Shell;

/// <summary>The drawing of the talking clock: its hands show the device's time of day, and it bobs while it speaks.</summary>
public sealed class WallClock : Component
{
    public const string HourBone = "hour";
    public const string MinuteBone = "minute";
    public const string RestAnim = "idle";
    public const string TalkAnim = "talk";

    private const float DegreesPerHour = 360f / 12;
    private const float DegreesPerMinute = 360f / 60;

    public SkeletonView clock = null!;

    private TellingTime? voice;

    protected override void OnStart() => voice = Node.Get<TellingTime>();

    protected override void OnFrame()
    {
        var now = Stage.Current.Machine.Device.LocalTime;
        float minutes = now.Minute + now.Second / 60f;

        // Bones turn counter-clockwise, hands the other way.
        clock.Bone(HourBone).Angle = -DegreesPerHour * ((now.Hour % 12) + minutes / 60);
        clock.Bone(MinuteBone).Angle = -DegreesPerMinute * minutes;

        bool talking = voice is { isFinished: false };
        if (talking != (clock.Playing?.Name == TalkAnim))
            clock.Play(talking ? TalkAnim : RestAnim, loop: true);
    }
}
