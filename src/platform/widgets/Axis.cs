namespace PetClinic.Platform.Widgets;

/// <summary>The direction in which widgets line up or scroll.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
