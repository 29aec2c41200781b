namespace PetClinic.Game.Shell;

/// <summary>Draws one smooth curve through its control points, resampled every frame so that it follows them.</summary>
public sealed class BezierCurvePointRenderer : Component
{
    public Node? point1;
    public Node? point2;
    public Node? point3;
    public LineView lineRenderer = null!;

    /// <summary>How many steps the curve is cut into.</summary>
    public int vertexCount;

    /// <summary>The control points, first to last.</summary>
    public Node[] positions = [];

    public List<Vector3> pointList = null!;

    /// <summary>The point at <paramref name="t"/> (clamped to 0 to 1), by repeated linear interpolation.</summary>
    public static Vector3 PointAt(ReadOnlySpan<Vector3> controls, float t)
    {
        t = Math.Clamp(t, 0, 1);
        Span<Vector3> points = controls.Length <= 16 ? stackalloc Vector3[controls.Length] : new Vector3[controls.Length];
        controls.CopyTo(points);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }

    protected override void OnStart() => pointList = [];

    protected override void OnFrame()
    {
        pointList.Clear();
        if (positions.Length == 0 || vertexCount <= 0)
            return;

        var controls = positions.Select(point => point.Position).ToArray();
        for (float t = 0; t <= 1; t += 1f / vertexCount)
            pointList.Add(PointAt(controls, t));
        pointList.Add(controls[^1]);
        lineRenderer.Points = [.. pointList];
    }
}
