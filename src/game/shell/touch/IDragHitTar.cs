namespace PetClinic.Game.Shell;

/// <summary>Something that a dragged item can be dropped on or rubbed over.</summary>
public interface IDragHitTar
{
    Collider? this_Coll2D { get; }
}
