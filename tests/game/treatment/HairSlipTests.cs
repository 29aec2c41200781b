/*
 * Plays the hairSlip treatment of a bird through simulated touches and checks the figure's bones
 * and slot attachments, the sounds and the saved totals. HairSlipTests works on the red bird in
 * the treatment its base class sets up, while HairSlipColourTests admits a patient for each row,
 * so that bird and colour tile can vary. Both drive a step either as a whole with Play, or by
 * hand: Choose first, then TakeTool, HoldOver and Lift, with assertions placed between these while
 * the finger is still down.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

public sealed class HairSlipTests() : TreatmentTest(AnimalType.bird_red, AnimalSickType.hairSlip)
{
    private Node BeakHandles => Figure.Node.RequireInChild("root");

    [Fact]
    public void QuickTapsOnThePotionLeaveTheBeakToOpenAndCloseFromItsRestPose()
    {
        var (head, upper, lower) = (Figure.Bone("head"), Figure.Bone("beak_top"), Figure.Bone("beak_low"));
        // Each wait outlasts BeakSeconds, so the beak has come to rest before the angles are read.
        // Three taps in a row would show a rest pose that drifts, since the angles must be exactly
        // 0 every time.
        foreach (float heldFor in (float[])[0.1f, 0.2f, 0.1f])
        {
            Cure.Choose(hairSlip_yaoshui);
            Cure.TakeTool(hairSlip_yaoshui).HoldOver(Cure.ToolOf(hairSlip_yaoshui), heldFor).Lift();
            Player.Wait(HairSlip_YaoShui.BeakSeconds + 0.1f);
            Assert.False(BeakHandles.Active);
            Assert.Equal((0, 0, 0), (head.Angle, upper.Angle, lower.Angle));
        }

        Cure.Choose(hairSlip_yaoshui);
        // This hold runs past BeakSeconds, so the beak is fully open. The angles are read before
        // Lift, because releasing lets it close again.
        var finger = Cure.TakeTool(hairSlip_yaoshui).HoldOver(Cure.ToolOf(hairSlip_yaoshui), HairSlip_YaoShui.BeakSeconds + 0.1f);
        Assert.Equal((-20f, 20f, -20f), (head.Angle, upper.Angle, lower.Angle));
        finger.Lift();
    }

    [Fact]
    public void TheFeathersComeLastAndTheOtherStepsInAnyOrder()
    {
        var feathers = Cure.Treat.ToolBtnOf(hairSlip_penwu2)!;
        foreach (var step in (TreatGame.TreatStepType[])[hairSlip_penwu1, hairSlip_yaoshui, hairSlip_touzhao])
        {
            // Checked before each step is played, so the last check still finds the button hidden
            // with two of the three steps done.
            Assert.False(feathers.IsInView);
            Cure.Play(step);
        }

        Assert.Equal(BirdPlumage.Healed(isRed: true, BirdPlumage.Body), Figure.Slot("dmyw1_hm_3").Attachment);
        Player.WaitUntil(() => feathers.IsInView, "the feather button");
        Cure.Finish();
        Assert.Equal(PatientAnim.Happy, Figure.Playing?.Animation.Name);
    }

    [Fact]
    public void LeavingMidSprayStopsTheSoundAndCountsNothing()
    {
        Cure.Choose(hairSlip_penwu1);
        var body = Player.Find<ST_TarHitPenwu>();
        Cure.TakeTool(hairSlip_penwu1).MoveTo(body).HoldOver(body, 0.5f);
        Assert.True(IsPlaying(SoundType.hairSpray));
        // The finger is never lifted, so the spray is still running when the treatment is left.
        Player.LeaveTreatment();

        Assert.False(IsPlaying(SoundType.hairSpray));
        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.Empty(Player.Stage.FindAll<HairSlipTool>(includeInactive: true));
    }
}

/// <summary>The colour picked in the picker is the colour that the spray shows, and then the bird.</summary>
public sealed class HairSlipColourTests
{
    /// <summary>
    /// The last two strings are the attachment prefix and the label's suffix. The part number is
    /// appended to the prefix: "dmyw1_hm_" gives "dmyw1_hm_1", but the yellow bird's plain
    /// "dmyw2_hm" has no final underscore and gives "dmyw2_hm1".
    /// </summary>
    [Theory]
    [InlineData(AnimalType.bird_red, 0, "dmyw1_hm_", "red")]
    [InlineData(AnimalType.bird_red, 3, "dmyw1_hlm3_", "rainbow")]
    [InlineData(AnimalType.bird_yellow, 0, "dmyw2_hm", "yellow")]
    [InlineData(AnimalType.bird_yellow, 2, "dmyw2_hlm2_", "lilac")]
    public void TheChosenColourIsOnTheCanAndGrowsAllOver(AnimalType bird, int tile, string feathers, string palette)
    {
        using var player = new Patient(bird, AnimalSickType.hairSlip).Admit();
        var cure = Cure.For(player);
        cure.Variant = tile;
        var figure = cure.Treat.AnimalBase.SkAnim;
        bool isRed = bird == AnimalType.bird_red;
        // The starting state, without which the final check could pass on a bird that never
        // changed: a bald wing, and nothing in the tail and collar slots.
        Assert.Equal(BirdPlumage.Bald(isRed, BirdPlumage.RightWing), figure.Slot(BirdPlumage.SlotOf(isRed, BirdPlumage.RightWing)).Attachment);
        Assert.Null(figure.Slot(BirdPlumage.SlotOf(isRed, BirdPlumage.Tail)).Attachment);
        Assert.Null(figure.Slot(BirdPlumage.CollarSlot(isRed)).Attachment);

        foreach (var step in (TreatGame.TreatStepType[])[hairSlip_touzhao, hairSlip_yaoshui, hairSlip_penwu1])
            cure.Play(step);
        cure.Choose(hairSlip_penwu2);
        Assert.Same(Sprite.Named($"treatment/hairloss#label@{palette}"), player.Find<HairSlip_PenJi>().label.Sprite);
        var body = player.Find<ST_TarHitPenJi>();
        var finger = cure.TakeTool(hairSlip_penwu2).MoveTo(body).HoldOver(body, 0.3f);
        Assert.Contains(AudioManager.Instance.SourceItems, item => item.audioSource is { IsPlaying: true, Clip.Name: "hairSpray" });
        finger.Lift();
        player.Wait(1.2f);
        cure.Finish();

        var picker = cure.Treat.Node.GetBelow<HairSlipPJ_UnguentPanel>(includeInactive: true)!;
        Assert.Equal((isRed, !isRed), (picker.bird_red.Active, picker.bird_yellow.Active));

        Assert.All(Enumerable.Range(1, 6), part => Assert.Equal(feathers + part, figure.Slot(BirdPlumage.SlotOf(isRed, part)).Attachment));
    }
}
