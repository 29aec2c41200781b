namespace PetClinic.Platform.Drawing;

/// <summary>Cuts off whatever is drawn on and below its node outside a rectangle.</summary>
public class Clip : Component
{
    /// <summary>The rectangle in the node's own space.</summary>
    public virtual Box Area { get; set; }

    /// <summary>Rounds the corners; half the side of a square makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The clip around this one, as of the latest <see cref="DrawList"/>.</summary>
    internal Clip? Outer { get; set; }

    /// <summary>Whether a world point lies inside this clip's rectangle and those of the clips around it.</summary>
    public bool Shows(Vector2 point) =>
        Area.Contains(Geometry.Untransform(point, Node.ToWorld)) && (Outer?.Shows(point) ?? true);
}
