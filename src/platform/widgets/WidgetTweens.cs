/*
 * Wraps properties of widgets and visuals as tweens, handing Tween.Of the component, a getter, a
 * setter, a target and a duration.
 */
namespace PetClinic.Platform.Widgets;

/// <summary>The everyday tweens of widgets.</summary>
public static class WidgetTweens
{
    public static Tween SlideTo(this Widget widget, Vector2 anchored, float seconds) =>
        Tween.Of(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, anchored, seconds);

    /// <summary>
    /// Writes only x, so it can run beside SlideYTo, whereas SlideTo writes both.
    /// </summary>
    public static Tween SlideXTo(this Widget widget, float anchoredX, float seconds) =>
        Tween.Of(widget, () => widget.AnchoredX, value => widget.AnchoredX = value, anchoredX, seconds);

    public static Tween SlideYTo(this Widget widget, float anchoredY, float seconds) =>
        Tween.Of(widget, () => widget.AnchoredY, value => widget.AnchoredY = value, anchoredY, seconds);

    public static Tween FillTo(this ImageView image, float fill, float seconds) =>
        Tween.Of(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>Blends from the colour that the visual has now.</summary>
    public static Tween TintTo(this Visual visual, Rgba colour, float seconds)
    {
        // Captured when called, not when the tween first steps. The tween runs a share from 0 to
        // 1, and at 0.25 the colour is a quarter of the way from here to the target.
        var from = visual.Colour;
        return Tween.Of(visual, () => 0f, share => visual.Colour = Rgba.Lerp(from, colour, share), 1f, seconds);
    }
}
