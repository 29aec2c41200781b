namespace PetClinic.Game.Shell;

/// <summary>Makes the face of a collider button pulse to invite a tap, and give way under the finger.</summary>
public sealed class InvitingButton : Component
{
    private const float PulseScale = 1.07f;
    private const float PulseSeconds = 0.65f;
    private const float PressedScale = 0.88f;
    private const float PressSeconds = 0.08f;

    /// <summary>A child of the button, so that the collider keeps its size.</summary>
    public Node Face { get; init; } = null!;

    protected override void OnStart()
    {
        var button = Node.Require<MyCollButton>();
        button.OnMouseDown_ += () => ScaleFace(PressedScale, PressSeconds);
        button.OnMouseUp_ += () => ScaleFace(1, PressSeconds).Then(Pulse);
        Pulse();
    }

    private void Pulse() => ScaleFace(PulseScale, PulseSeconds).Swinging();

    private Tween ScaleFace(float scale, float seconds)
    {
        Face.KillTweens();
        return Face.ScaleTo(scale, seconds);
    }
}
