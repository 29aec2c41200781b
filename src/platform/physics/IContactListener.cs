namespace PetClinic.Platform.Physics;

/// <summary>A component that hears of every collider touching one on its own node, once a frame after all movement.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider other) { }

    /// <summary>Runs in every frame of a contact, the first included.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>The two moved apart, or one of them was disabled, deactivated or destroyed.</summary>
    void OnContactEnd(Collider other) { }
}
