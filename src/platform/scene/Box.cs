namespace PetClinic.Platform.Scene;

/// <summary>An upright rectangle, y pointing up. Its edges belong to it.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Box other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether it holds a point once it has been moved, turned and scaled. Scaled to nothing, it holds none.</summary>
    public bool Covers(Vector2 point, in Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) && Contains(Vector2.Transform(point, inverse));

    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright box around this one after it has been moved, turned and scaled.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
