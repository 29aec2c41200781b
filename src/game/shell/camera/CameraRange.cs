namespace PetClinic.Game.Shell;

/// <summary>The camera x at which the screen touches the active room's left end, and its right end.</summary>
public readonly record struct CameraRange(float Left, float Right)
{
    /// <summary>Null for a room without bounds.</summary>
    public static CameraRange? OfActiveRoom
    {
        get
        {
            if (MyGlobal.Instance is not { leftRange: { } left, rightDownRange: { } right })
                return null;

            float halfWidth = SceneProperty.Instance.HalfScreenWidth_World;
            return new CameraRange(left.Position.X + halfWidth, right.Position.X - halfWidth);
        }
    }

    public bool IsNarrowerThanScreen => Right < Left;

    /// <summary>The nearest x that shows nothing beyond the room; the middle when the room is too narrow for that.</summary>
    public float Clamp(float x) => IsNarrowerThanScreen ? (Left + Right) / 2 : Math.Clamp(x, Left, Right);
}
