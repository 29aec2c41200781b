using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the fracture: the X-ray with the tweezers, and the bows by tapping the legs.</summary>
public sealed class FractureCure : Cure
{
    private const float SecondsOfPhase = 8;

    public override AnimalSickType Sickness => AnimalSickType.fracture;

    /// <summary>The tweezers, while the X-ray panel is open.</summary>
    public NieZi_Drag Tweezers => Player.Find<NieZi_Drag>();

    private NieZi_Hit Tip => Tweezers.hitBox.Node.Require<NieZi_Hit>();

    protected override TreatStepType? CoveringStep => Player.Sees<FractureXG_UnguentPanel>() ? TreatStepType.fracture_xguang : null;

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
    /// take another piece first, which does as well. With no piece named, it carries what the tip already holds.
    /// </summary>
    public void Carry(Node? piece, Spot place)
    {
        var tip = Tip;
        var finger = Player.Press(Tweezers).Aiming(Tweezers.hitBox);
        if (piece is not null)
            finger.MoveTo(piece);
        Player.WaitUntil(() => tip.IsHolding, $"{piece?.Name ?? "a piece"} to stick to the tweezers", 2);
        finger.MoveTo(place);
        ShootMidway();
        Player.WaitUntil(() => !tip.IsHolding, $"{piece?.Name ?? "the piece"} to be taken", 2);
        finger.Lift();
    }

    /// <summary>Waits for a phase of the X-ray, 1 or 2, and takes its broken pieces out into the dish.</summary>
    public void TakeOutShards(int phase)
    {
        var panel = Player.Find<FractureXG_UnguentPanel>();
        var group = phase == 1 ? panel.group1 : panel.group2;
        Player.WaitUntil(() => group.IsActiveInTree && panel.ban.LocalY == panel.banY1, $"phase {phase} of the X-ray");
        Player.Wait(0.6f);
        Deliver(group, "shard", group.GetBelow<Shou_Group>()!);
    }

    /// <summary>Waits for the new pieces of a phase and puts them into the gap; nothing when they are all in.</summary>
    public void PutInPieces(int phase)
    {
        var panel = Player.Find<FractureXG_UnguentPanel>();
        var group = phase == 1 ? panel.group1 : panel.group2;
        var gap = group.GetBelow<Bu_Hit>(includeInactive: true)!;
        if (gap.nextIndex >= gap.Node.Children.Count)
            return;
        Player.WaitUntil(() => gap.Node.IsActiveInTree, $"the new pieces of phase {phase}", SecondsOfPhase);
        Player.Wait(1.1f);
        Player.Shot($"{ShotPrefix}-xray-{phase}-new-pieces");
        Deliver(group, "piece", gap);
    }

    /// <summary>Carries the pieces of a kind to their place, first whatever the tip holds already.</summary>
    private void Deliver(Node group, string kind, Spot place)
    {
        while (Tip.IsHolding || Pieces(group, kind) is [_, ..])
            Carry(Tip.IsHolding ? null : Pieces(group, kind)[0], place);
    }

    /// <summary>Goes on from wherever the panel is: a child may have mended the first bone, or part of it, already.</summary>
    private void MendBones()
    {
        var panel = Player.Find<FractureXG_UnguentPanel>();
        foreach (int phase in panel.wanzheng1.Active ? (int[])[2] : [1, 2])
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
