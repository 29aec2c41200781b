using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the fracture: the X-ray with the tweezers, and the bows by tapping the legs.</summary>
public sealed class FractureCure : Cure
{
    private const float SecondsOfPhase = 8;

    public override AnimalSickType Sickness => AnimalSickType.fracture;

    /// <summary>The tweezers, while the X-ray panel is open.</summary>
    public NieZi_Drag Tweezers => Player.Find<NieZi_Drag>();

    protected override void Work(TreatStepType step)
    {
        switch (step)
        {
            case TreatStepType.fracture_xguang:
                MendBones();
                break;
            case TreatStepType.fracture_bengdai1 or TreatStepType.fracture_bengdai2:
                Player.Tap(Player.Find<BengDai_Click>(leg => leg.stepType == step));
                break;
            default:
                base.Work(step);
                break;
        }
    }

    /// <summary>
    /// Takes a piece with the tweezers and carries it to a place, one touch from start to end. On the way the tip may
    /// take another piece first, which does as well.
    /// </summary>
    public void Carry(Node piece, Spot place)
    {
        var tip = Tweezers.hitBox.Node.Require<NieZi_Hit>();
        var finger = Player.Press(Tweezers).Aiming(Tweezers.hitBox).MoveTo(piece);
        Player.WaitUntil(() => tip.IsHolding, $"{piece.Name} to stick to the tweezers", 2);
        finger.MoveTo(place);
        ShootMidway();
        Player.WaitUntil(() => !tip.IsHolding, $"{piece.Name} to be taken", 2);
        finger.Lift();
    }

    /// <summary>Waits for a phase of the X-ray, 1 or 2, and takes its broken pieces out into the dish.</summary>
    public void TakeOutShards(int phase)
    {
        var panel = Player.Find<FractureXG_UnguentPanel>();
        var group = phase == 1 ? panel.group1 : panel.group2;
        Player.WaitUntil(() => group.IsActiveInTree && panel.ban.LocalY == panel.banY1, $"phase {phase} of the X-ray");
        Player.Wait(0.6f);
        var dish = group.GetBelow<Shou_Group>()!;
        while (Pieces(group, "shard") is [var shard, ..])
            Carry(shard, dish);
    }

    /// <summary>Waits for the new pieces of a phase and puts them into the gap.</summary>
    public void PutInPieces(int phase)
    {
        var panel = Player.Find<FractureXG_UnguentPanel>();
        var group = phase == 1 ? panel.group1 : panel.group2;
        var gap = group.GetBelow<Bu_Hit>(includeInactive: true)!;
        Player.WaitUntil(() => gap.Node.IsActiveInTree, $"the new pieces of phase {phase}", SecondsOfPhase);
        Player.Wait(1.1f);
        Player.Shot($"{ShotPrefix}-xray-{phase}-new-pieces");
        while (Pieces(group, "piece") is [var piece, ..])
            Carry(piece, gap);
    }

    private void MendBones()
    {
        foreach (int phase in (int[])[1, 2])
        {
            TakeOutShards(phase);
            PutInPieces(phase);
            Player.Wait(1);
            Player.Shot($"{ShotPrefix}-xray-{phase}-whole");
        }
    }

    /// <summary>The pieces of a phase that still lie where the tweezers can take them.</summary>
    private static List<Node> Pieces(Node group, string kind) =>
        [.. group.GetAllBelow<SuiGuTou_Trigger>()
            .Where(piece => !piece.isCollectted && piece.Node.Name.StartsWith(kind, StringComparison.Ordinal)).Select(piece => piece.Node)];
}
