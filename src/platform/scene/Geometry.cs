namespace PetClinic.Platform.Scene;

/// <summary>Small conversions between flat and deep positions, and angle arithmetic in degrees.</summary>
public static class Geometry
{
    public const float PixelsPerUnit = 100;

    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z) => new(point, z);

    /// <summary>The same direction as an angle in (-180, 180].</summary>
    public static float SignedAngle(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);

    /// <summary>Scales, then turns counter-clockwise, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>The point that the matrix takes to <paramref name="point"/>; the origin if it flattens everything.</summary>
    public static Vector2 Untransform(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
