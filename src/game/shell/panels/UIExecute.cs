/*
 * Passes each pointer event on to an optional target node and then to an optional callback, with a
 * separate pair for down, up and click.
 */
namespace PetClinic.Game.Shell;

/// <summary>Relays a widget's pointer events to other objects and to code.</summary>
public class UIExecute : Component, IPointerListener
{
    public Node? pointDownTar;
    public Node? pointUpTar;
    public Node? pointClickTar;
    public Action? onMouseDown;
    public Action? onMouseUp;
    public Action? onClick;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // Node and callback are independent: an unset one is skipped and the other still runs.
        pointDownTar?.SendPointerDown(pointer);
        onMouseDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        pointUpTar?.SendPointerUp(pointer);
        onMouseUp?.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        pointClickTar?.SendPointerClick(pointer);
        onClick?.Invoke();
    }
}
