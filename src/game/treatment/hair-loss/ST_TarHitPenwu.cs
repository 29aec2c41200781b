namespace PetClinic.Game.Treatment;

/// <summary>The body ("shen ti") under the mist: the bare patches heal and grow soft down.</summary>
public sealed class ST_TarHitPenwu : HairSlipTarget
{
    protected override void Done(Tr_Drag tr_Drag)
    {
        foreach (int part in BirdPlumage.BareParts)
            Dress(part, BirdPlumage.Healed(isRed, part));
    }
}
