namespace PetClinic.Game.Treatment;

/// <summary>The touch item of the hand's button, so that the finger that presses the button is known and can drag the hand.</summary>
public sealed class Eye_HandGrip : TouchItem
{
    /// <summary>Its own button does not block it; whatever lies over the button does.</summary>
    public override bool IsHitUI(Vector2 screenPos) => Pointers.TopAt(screenPos) != Node;
}
