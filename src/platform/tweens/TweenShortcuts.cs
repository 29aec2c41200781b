/*
 * Hands Tween.Of a getter, a setter and a goal, so the start can be read when the tween begins,
 * after earlier links of a chain have moved the node. TurnTo shifts the start instead of the goal:
 * it takes the goal plus the signed difference, so plain interpolation ends on the very angle
 * asked for. Swinging sets ease and loops, so it must come before the tween is appended to a
 * chain.
 */
namespace PetClinic.Platform.Tweens;

/// <summary>The everyday tweens of nodes and visuals, each ready in one call.</summary>
public static class TweenShortcuts
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.Of(node, () => node.X, value => node.X = value, x, seconds);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.Of(node, () => node.Y, value => node.Y = value, y, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) =>
        Tween.Of(node, () => node.LocalX, value => node.LocalX = value, x, seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) =>
        Tween.Of(node, () => node.LocalY, value => node.LocalY = value, y, seconds);

    /// <summary>Turns to a local angle the short way round.</summary>
    public static Tween TurnTo(this Node node, float angle, float seconds) =>
        Tween.Of(node, () => angle + Geometry.SignedAngle(node.LocalAngle - angle), value => node.LocalAngle = value, angle, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    /// <summary>
    /// Reads the scale afresh at each step and replaces only Y, so a change of X made meanwhile is
    /// kept.
    /// </summary>
    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        Tween.Of(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale with { Y = value }, y, seconds);

    /// <summary>
    /// The target is the visual, not its node, so TweenRunner.KillAllOf matches this tween by the
    /// visual.
    /// </summary>
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tween.Of(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    /// <summary>Goes there and back for ever, gently.</summary>
    public static Tween Swinging(this Tween tween) => tween.Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo);
}
