namespace PetClinic.Game.Treatment;

/// <summary>The beak, where the potion is drunk.</summary>
public sealed class Mouth_TarHitYaoShui : HairSlipTarget
{
    protected override void Done(Tr_Drag tr_Drag) => AudioManager.Instance.PlaySound(SoundType.drinkPotion);
}
