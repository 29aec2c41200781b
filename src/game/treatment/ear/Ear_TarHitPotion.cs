namespace PetClinic.Game.Treatment;

/// <summary>A patch of fungus. After a moment under the bottle one drop falls on it, and the fungus fades away.</summary>
public sealed class Ear_TarHitPotion : Tr_TarHitDrop
{
    private SpriteView fungusSR => Node.Require<SpriteView>();

    /// <summary>The drop leans with the ear.</summary>
    protected override void Dress(Node drop) => drop.LocalAngle = 0;

    protected override void ShowSoreness(float alpha) => fungusSR.Alpha = alpha;
}
