namespace PetClinic.Game.Treatment;

/// <summary>How things leave the treatment room: off the bottom of the screen.</summary>
public static class Falling
{
    private const float Seconds = 1;

    /// <summary>Moves a node until it is <paramref name="clearance"/> below the screen.</summary>
    public static Tween FallOffScreen(this Node node, float clearance, Easing easing) =>
        node.MoveYTo(-SceneProperty.Instance.HalfScreenHeight_World - clearance, Seconds).Eased(easing);
}
