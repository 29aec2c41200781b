namespace PetClinic.Game.Treatment;

/// <summary>
/// The tweezers ("nie zi") of the X-ray panel. They follow the finger, tilted, and only their tip takes and gives
/// bones while they are held. Let go, they straighten and stay where they are.
/// </summary>
public sealed class NieZi_Drag : Component, IColliderPointer
{
    private const float HeldAngle = -25;
    private const float TurnSeconds = 0.3f;

    public bool isDraging;

    /// <summary>Where they go while they are dragged, above the film and the board.</summary>
    public Node dragParent = null!;

    /// <summary>The tip's collider.</summary>
    public ColliderBox hitBox = null!;

    void IColliderPointer.OnColliderPress(PointerEvent pointer)
    {
        hitBox.Enabled = true;
        Turn(HeldAngle);
    }

    void IColliderPointer.OnColliderDrag(PointerEvent pointer)
    {
        if (!isDraging)
        {
            isDraging = true;
            if (Node.Parent != dragParent)
                Node.SetParent(dragParent);
        }

        Node.Position = new(pointer.WorldPosition, Node.Position.Z);
    }

    void IColliderPointer.OnColliderRelease(PointerEvent pointer)
    {
        if (!isDraging)
            return;
        hitBox.Enabled = false;
        isDraging = false;
        Turn(0);
    }

    protected override void OnDeactivate() => isDraging = false;

    private void Turn(float angle)
    {
        Node.KillTweens();
        Node.TurnTo(angle, TurnSeconds);
    }
}
