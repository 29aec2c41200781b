namespace PetClinic.Game.Hall;

/// <summary>The dark half of a slot's two-colour tint.</summary>
public static class SkeletonExtensions2
{
    /// <summary>The colour's alpha is ignored.</summary>
    public static void SetColorTintBlack(this Slot slot, Rgba colour) => slot.Dark = colour with { A = slot.Dark.A };
}
