namespace PetClinic.Platform.Physics;

/// <summary>
/// A component that is pressed through the collider on its node. A touch goes to the first such collider under it,
/// which follows one finger at a time. Widgets do not block it.
/// </summary>
public interface IColliderPointer
{
    void OnColliderPress(PointerEvent pointer) { }

    /// <summary>Runs in every later frame in which the finger is down, moving or not.</summary>
    void OnColliderDrag(PointerEvent pointer) { }

    void OnColliderRelease(PointerEvent pointer) { }
}
