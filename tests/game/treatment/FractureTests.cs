/*
 * Plays the fracture on a white cat: wipe the tears, then put on a collar and do the X-ray in
 * either order, then wrap the legs and tie each one with a tap. Cure.Variant picks the collar or
 * bandage colour and has to be set before the step is chosen or played. Inside the X-ray panel,
 * FractureCure has its own helpers for taking out shards and putting in pieces, first for bone 1
 * and then for bone 2.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>The fracture, on a white cat: its order of steps, its variants on the patient, and the X-ray panel.</summary>
public sealed class FractureTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.fracture)
{
    private FractureCure Fracture => (FractureCure)Cure;

    private Tr_ToolBtn BandageButton => Cure.Treat.ToolBtnOf(fracture_bengdai)!;

    /// <summary>
    /// Found even while it is shut, so tests can read it before it opens and after it closes.
    /// </summary>
    private FractureXG_UnguentPanel XRay => Cure.Treat.Node.GetBelow<FractureXG_UnguentPanel>(includeInactive: true)!;

    [Theory]
    [InlineData(fracture_touzhao, fracture_xguang)]
    [InlineData(fracture_xguang, fracture_touzhao)]
    public void TheBandageComesOnlyAfterTearsCollarAndXRayInEitherOrder(TreatGame.TreatStepType second, TreatGame.TreatStepType third)
    {
        Assert.False(BandageButton.IsInView);
        Cure.Play(fracture_zhijin);
        Cure.Play(second);
        Player.Wait(1);
        Assert.False(BandageButton.IsInView);

        Cure.Play(third);
        // The button must come within 0.6 seconds of the third step.
        Player.WaitUntil(() => BandageButton.IsInView, "the bandage button", 0.6f);
        Cure.Finish();
        // Only the first four are compared, since tying the two legs adds steps of its own.
        Assert.Equal([fracture_zhijin, second, third, fracture_bengdai], Cure.Treat.FinishedStepTypes.Take(4));
    }

    [Fact]
    public void ALegTapsNothingUntilItIsWrappedAndThenTiesABowOfTheChosenColour()
    {
        var left = Player.Find<BengDai_Click>(leg => leg.isLeftHand);
        // The leg is already there to be tapped, but without a bandage the tap must change
        // nothing.
        Player.Tap(left);
        Assert.False(left.isHitFin);
        Assert.Null(Figure.Slot("zlmao1_bd1").Attachment);

        foreach (var step in (TreatGame.TreatStepType[])[fracture_zhijin, fracture_touzhao, fracture_xguang])
            Cure.Play(step);
        Cure.Variant = 2;
        Cure.Play(fracture_bengdai);
        // Variant 2 is code 9: slot bd1, the left leg, gets 9 + 2 = 11, and bd2, the right leg,
        // gets 9 itself.
        Assert.Equal(("M1bd_11", "M1bd_9"), (Figure.Slot("zlmao1_bd1").Attachment, Figure.Slot("zlmao1_bd2").Attachment));
        Assert.False(Player.Find<Tr_Animal_Fracture>().BoneFollowers.Active);

        Player.Tap(left);
        Assert.True(Cure.IsDone(fracture_bengdai1));
        Assert.False(Cure.IsDone(fracture_bengdai2));
        // Tying adds one to the tapped leg alone, so the left goes from 11 to 12 while the right
        // stays at 9.
        Assert.Equal(("M1bd_12", "M1bd_9"), (Figure.Slot("zlmao1_bd1").Attachment, Figure.Slot("zlmao1_bd2").Attachment));
        Cure.Finish();
        Assert.Equal("M1bd_10", Figure.Slot("zlmao1_bd2").Attachment);
    }

    /// <summary>
    /// The code is the wrapped right leg's number; the tied right, wrapped left and tied left
    /// follow as plus 1, 2 and 3. So 13 gives 13, 14, 15 and 16.
    /// </summary>
    [Theory]
    [InlineData("13", 13, 15, 14, 16)]
    [InlineData("1", 1, 3, 2, 4)]
    [InlineData("9", 9, 11, 10, 12)]
    [InlineData("5", 5, 7, 6, 8)]
    public void EachBandageColourHasItsFourAttachments(string code, int wrappedRight, int wrappedLeft, int tiedRight, int tiedLeft)
    {
        var colour = BandageCode.Of(code)!.Value;
        Assert.Equal((wrappedRight, wrappedLeft, tiedRight, tiedLeft), (colour.WrappedRight, colour.WrappedLeft, colour.TiedRight, colour.TiedLeft));
    }

    [Fact]
    public void ChoosingAnotherCollarInMidActionPutsOnlyThatOneOnTheHead()
    {
        Cure.Play(fracture_zhijin);
        Cure.Variant = 1;
        Cure.Choose(fracture_touzhao);
        var head = Player.Find<Head_TarHitTouZhao>();
        var sunflower = Cure.ToolOf(fracture_touzhao);
        // The move takes no time, so the 0.2 seconds of holding are what the head counts. The
        // finger then moves off without lifting and still has the sunflower when the next collar
        // is chosen.
        var finger = Cure.TakeTool(fracture_touzhao).MoveTo(head, seconds: 0).HoldOver(head, 0.2f).MoveTo(new Vector2(300, 500));
        Assert.False(head.isHitFin);

        Cure.Variant = 2;
        Cure.Choose(fracture_touzhao);
        Assert.False(sunflower.Node.Active);
        var collars = Cure.Treat.plate.Node.GetAllBelow<TouZhao_Drag>();
        // The tray holds just the collar of the new variant, and its string is the number that
        // ends up in "quan2".
        Assert.Equal(["2"], collars.Select(collar => collar.unguentStr));
        // The old finger lifts only after the switch, and must not drop or apply anything.
        finger.Lift();

        // Let go anywhere, a collar drops off the screen and is back on the tray after a second.
        var melon = collars[0];
        Cure.TakeTool(fracture_touzhao).MoveTo(new Vector2(300, 700)).Lift();
        Player.Wait(0.5f);
        Assert.False(melon.Node.IsUnder(Cure.Treat.plate.Node));
        Player.Wait(0.6f);
        Assert.True(melon.Node.IsUnder(Cure.Treat.plate.Node));

        // What the sunflower did counts, so the melon needs less than a third of a second.
        Cure.TakeTool(fracture_touzhao).MoveTo(head, seconds: 0).HoldOver(head, 0.15f).Lift();
        Assert.True(head.isHitFin);
        Assert.True(IsPlaying(SoundType.putCollar));
        Assert.Equal("quan2", Figure.Slot("zlmao1_quan1").Attachment);
    }

    [Fact]
    public void TheTissueWipesOnlyWhileItIsHeldAndATearTakesASecondOverAllStrokes()
    {
        Cure.Choose(fracture_zhijin);
        var tear = Player.Find<Dirty_Hit>();
        // Holding for 0.6 seconds and later for 0.45 makes 1.05, just over the second that a tear
        // takes; neither would do alone.
        Cure.TakeTool(fracture_zhijin).MoveTo(tear, seconds: 0).HoldOver(tear, 0.6f).Lift();
        Assert.False(IsPlaying(SoundType.wipeTear));
        Assert.False(tear.isHitFin);

        var finger = Cure.TakeTool(fracture_zhijin).MoveTo(tear, seconds: 0);
        Assert.True(IsPlaying(SoundType.wipeTear));
        finger.HoldOver(tear, 0.45f);
        Assert.True(tear.isHitFin);
        finger.Lift();
        // The tear is finished at once, but its node goes only after about half a second.
        Player.Wait(0.55f);
        Assert.False(tear.Node.Active);
    }

    [Fact]
    public void TheTweezersCarryOnePieceAtATimeAndOnlyTheSecondBoneEndsTheStep()
    {
        Cure.Play(fracture_zhijin);
        Cure.Choose(fracture_xguang);

        // As large as asked for, unless the room that the buttons and the tray leave is smaller.
        Assert.InRange(XRay.Node.LocalScale.X, 0.9f, HallRoom.CalculateScale(1, 1.4f));
        // The film must already be up when Choose returns, as the tweezers are used right after.
        Assert.Equal(XRay.upY, XRay.shou.LocalY);

        // The three broken pieces lie over each other; the tip sweeps over all of them.
        var tip = Fracture.Tweezers.hitBox.Node.Require<NieZi_Hit>();
        var shards = XRay.group1.GetAllBelow<SuiGuTou_Trigger>().FindAll(piece => piece.Node.Name.StartsWith("shard", StringComparison.Ordinal));
        var finger = Player.Press(Fracture.Tweezers).Aiming(Fracture.Tweezers.hitBox);
        foreach (var shard in shards)
            finger.MoveTo(shard, seconds: 0.1f);
        // The tip touches all three, yet takes one: while it carries a piece it must pick up no
        // other.
        Assert.Single(shards, shard => shard.isCollectted);
        // The carried piece hangs under the tip, and its name is the key to its picture in the
        // dish.
        string taken = tip.Node.Children[0].Name;

        var dish = XRay.group1.GetBelow<Shou_Group>()!;
        finger.MoveTo(dish);
        Assert.True(IsPlaying(SoundType.tweezerOutBone));
        // The dish has a picture for each shard, hidden until that shard arrives, so the one
        // enabled picture must have the taken shard's name.
        Assert.Equal([taken], dish.sui.Children.Where(picture => picture.Require<Visual>().Enabled).Select(picture => picture.Name));
        finger.Lift();

        // Takes out the shards that are still left; the first is already in the dish.
        Fracture.TakeOutShards(1);
        Fracture.PutInPieces(1);
        Player.WaitUntil(() => XRay.group2.Active, "the second bone");
        // The first bone only brings up the second; the step is not done yet.
        Assert.False(Cure.IsDone(fracture_xguang));

        Fracture.TakeOutShards(2);
        Fracture.PutInPieces(2);
        // The panel stays open for a moment after the last piece, so the end may take up to 2.1
        // seconds.
        Player.WaitUntil(() => Cure.IsDone(fracture_xguang), "the end of the X-ray", 2.1f);
        Assert.False(XRay.Node.Active);
        Assert.True(Cure.Treat.Node.GetBelow<XG_Hit>(includeInactive: true)!.isHitFin);
        Assert.True(Cure.Treat.ToolBtnOf(fracture_xguang)!.isFin);
    }

    /// <summary>The X-ray lies over every button but the way out, so a cure goes on in it from wherever a child left it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACureGoesOnInsideAnXRayThatAChildOpenedAndLeftHalfDone(int progress)
    {
        // With progress 0 the panel is merely open, with 1 the shards are under way, and with 2
        // the first bone is whole. Finish has to go on from each.
        Cure.Play(fracture_zhijin);
        Player.Wait(1);
        Player.Tap(Cure.Treat.ToolBtnOf(fracture_xguang)!);
        Player.WaitUntil(() => XRay.shou.LocalY == XRay.upY, "the film");
        if (progress == 1)
        {
            // Two pieces in the dish, and the last left on the tip.
            Node NextShard() => XRay.group1.GetAllBelow<SuiGuTou_Trigger>().First(shard => !shard.isCollectted).Node;
            Fracture.Carry(NextShard(), XRay.group1.GetBelow<Shou_Group>()!);
            Fracture.Carry(NextShard(), XRay.group1.GetBelow<Shou_Group>()!);
            Player.Press(Fracture.Tweezers).Aiming(Fracture.Tweezers.hitBox).MoveTo(NextShard()).Lift();
            // The piece on the tip counts as collected although it is not in the dish, so a cure
            // that only looks for uncollected shards would find nothing to do.
            Assert.DoesNotContain(XRay.group1.GetAllBelow<SuiGuTou_Trigger>(), shard => !shard.isCollectted);
        }
        else if (progress == 2)
        {
            Fracture.TakeOutShards(1);
            Fracture.PutInPieces(1);
            Player.Wait(0.8f);
        }

        Cure.Finish();
        // The collar was never put on, so the X-ray coming second shows that the cure finished the
        // open panel before anything else.
        Assert.Equal([fracture_zhijin, fracture_xguang], Cure.Treat.FinishedStepTypes.Take(2));
    }

    [Fact]
    public void LeavingFromInsideTheXRayEndsItsWaitsAndTheNextPatientStartsAfresh()
    {
        Cure.Play(fracture_zhijin);
        Cure.Choose(fracture_xguang);
        Fracture.TakeOutShards(1);
        Fracture.PutInPieces(1);
        Fracture.TakeOutShards(2);
        Fracture.PutInPieces(2);
        // Stops inside the panel's closing wait: the effect is showing and the step is not yet
        // reported.
        Player.Wait(0.6f);
        Assert.True(XRay.effect.Active);

        // The way out is above the panel, and the panel is waiting to end the step.
        Player.LeaveTreatment();
        Player.Wait(3);

        // The same patient again, so a wait left over from the first room would find the same step
        // to end.
        Player.Choose(new Patient(AnimalType.cat_white, AnimalSickType.fracture));
        var next = Cure.For(Player);
        next.Play(fracture_zhijin);
        // Longer than the old panel's wait, so a late report would have arrived by now.
        Player.Wait(3);
        Assert.Equal([fracture_zhijin], next.Treat.FinishedStepTypes);
        next.Choose(fracture_xguang);
        var xRay = next.Treat.Node.GetBelow<FractureXG_UnguentPanel>()!;
        // The new panel starts at the first bone, whatever the last one had reached.
        Assert.True(xRay.group1.Active);
        Assert.False(xRay.bu1.Active);
    }

    [Fact]
    public void OnlyThePlainCollarIsCountedOncePerPress()
    {
        string events = Path.Combine(Player.DataFolder, FileAnalytics.FileName);
        // Reads the log again at each call, so the numbers are running totals and not counts per
        // press.
        int Counted() => File.ReadLines(events).Count(line => line.Contains("骨折选择普通伊丽莎白圈的次数", StringComparison.Ordinal));
        Cure.Play(fracture_zhijin);
        // Variant 0 is the counted collar: pressing 0, 1, 0 and 3 leaves the total at 1, 1, 2 and
        // 2.
        foreach (var (variant, counted) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 1), (0, 2), (3, 2)])
        {
            Cure.Variant = variant;
            Cure.Choose(fracture_touzhao);
            Assert.Equal(counted, Counted());
        }
    }
}
