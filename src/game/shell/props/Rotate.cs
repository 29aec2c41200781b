namespace PetClinic.Game.Shell;

/// <summary>
/// Spins its object about the upright axis for ever. On a flat stage that turn is the object's twist: its width follows the
/// cosine of the angle, so a vane seems to swing round its pole.
/// </summary>
public sealed class Rotate : PlacedComponent
{
    public const float DegreesPerSecond = 100;

    /// <summary>Euler angles in degrees: x is not shown, y is the twist and z the angle in the plane.</summary>
    public Vector3 angle;

    protected override void OnStart() => angle = localAngle;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        localAngle = angle;
    }
}
