namespace PetClinic.Platform.Widgets;

/// <summary>An edge of a rectangle.</summary>
public enum Side
{
    Left,
    Right,
    Bottom,
    Top,
}
