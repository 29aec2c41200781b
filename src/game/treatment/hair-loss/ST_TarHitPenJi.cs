namespace PetClinic.Game.Treatment;

/// <summary>The body under the feather spray: it is feathered all over in the spray's colour, the tail too.</summary>
public sealed class ST_TarHitPenJi : HairSlipTarget
{
    // Each part's feathers of a colour code ("chi bang" wing, "tui" leg, "wei ba" tail); none for a code the picker does not give.
    public string? GetR_ChiBang(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.RightWing);

    public string? Get_Body(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.Body);

    public string? GetL_ChiBang(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.LeftWing);

    public string? GetL_Tui(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.LeftLeg);

    public string? GetR_Tui(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.RightLeg);

    public string? Get_WeiBa(string? code) => BirdPlumage.Feathers(isRed, code, BirdPlumage.Tail);

    protected override void Done(Tr_Drag tr_Drag)
    {
        if (tr_Drag is not HairSlip_PenJi { unguentStr: var code })
            return;
        Dress(BirdPlumage.RightWing, GetR_ChiBang(code));
        Dress(BirdPlumage.Body, Get_Body(code));
        Dress(BirdPlumage.LeftWing, GetL_ChiBang(code));
        Dress(BirdPlumage.LeftLeg, GetL_Tui(code));
        Dress(BirdPlumage.RightLeg, GetR_Tui(code));
        Dress(BirdPlumage.Tail, Get_WeiBa(code));
    }
}
