namespace PetClinic.Game.Treatment;

/// <summary>The body under the feather spray: it is feathered all over in the spray's colour, the tail too.</summary>
public sealed class ST_TarHitPenJi : HairSlipTarget
{
    protected override void Done(Tr_Drag tr_Drag)
    {
        if (tr_Drag is not HairSlip_PenJi spray)
            return;
        foreach (int part in BirdPlumage.FeatherOrder)
            Dress(part, BirdPlumage.Feathers(IsRed, spray.unguentStr, part));
    }
}
