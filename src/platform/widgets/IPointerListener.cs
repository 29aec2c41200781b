namespace PetClinic.Platform.Widgets;

/// <summary>
/// A component that answers touches on the widgets of its node and below. Of the listeners above the widget that was
/// hit, only those of the nearest node hear, and only of the first finger on it.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: the finger lifted anywhere, or a scroll view took it.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The finger lifted on what it had pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
