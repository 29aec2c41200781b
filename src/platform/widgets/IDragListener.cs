namespace PetClinic.Platform.Widgets;

/// <summary>A component that takes over a touch on or below its node once the finger has clearly moved.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer) { }

    /// <summary>Runs in every frame of the drag, moving or not.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}
