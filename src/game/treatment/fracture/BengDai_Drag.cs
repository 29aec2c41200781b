namespace PetClinic.Game.Treatment;

/// <summary>One bandage roll of the picker ("beng dai", bandage). It stays where it is let go.</summary>
public sealed class BengDai_Drag : Tr_VariantDrag
{
    public void HideBengDai() => PutAway();
}
