namespace PetClinic.Game.Framework;

/// <summary>The <see cref="ITransform"/> of entities and touchable items.</summary>
public abstract class PlacedComponent : Component, ITransform
{
    public virtual Vector3 pos
    {
        get => Node.Position;
        set
        {
            Node.Position = value;
            endlocalPos = Node.LocalPosition;
        }
    }

    public virtual Vector3 localPos
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = endlocalPos = value;
    }

    /// <summary>In degrees: y is the twist and z the angle. A flat node cannot turn about x.</summary>
    public virtual Vector3 localAngle
    {
        get => new(0, Node.LocalTwist, Node.LocalAngle);
        set => (Node.LocalTwist, Node.LocalAngle, endlocalAngle) = (value.Y, value.Z, value);
    }

    public virtual Vector3 localScale
    {
        get => Node.LocalScale.WithZ(1);
        set => (Node.LocalScale, endlocalScale) = (value.Flat(), value);
    }

    public virtual Vector3 endlocalPos { get; set; }

    public virtual Vector3 endlocalAngle { get; set; }

    public virtual Vector3 endlocalScale { get; set; }
}
