/*
 * Plays the ear sickness on a white cat, mostly around the magnifier's close-up. Choosing the
 * magnifier and dropping it on an ear opens the view, where a swab rubs away patches of dirt;
 * choosing it again shuts the view. Magnify and Swabbing wrap those moves, in that order, since
 * the swab comes up on the tray only after the view has opened. The other tests cover the tissue,
 * the drops and the ointment, each of which can be interrupted or finish later than the touch.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>The ear, whose close-up keeps the state of each ear while it is shut.</summary>
public sealed class EarTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.ear)
{
    /// <summary>
    /// Index 0 is the left ear and 1 the right one, as the tests use them.
    /// </summary>
    private Ear_TarHitMagnifyingGlass[] Ears => [.. Cure.Treat.stepDetails[ear_magnifyingGlass].tarHits.Cast<Ear_TarHitMagnifyingGlass>()];

    /// <summary>
    /// The view is inactive while it is shut, so the search has to include inactive nodes.
    /// </summary>
    private Ear_UI_MagnifyingGlass View => Cure.Treat.Node.GetBelow<Ear_UI_MagnifyingGlass>(includeInactive: true)!;

    private Tr_Drag Swab => Cure.Treat.Node.GetBelow<ear_Swab>(includeInactive: true)!;

    [Fact]
    public void AnEarLeftHalfCleanIsFoundAsItWasLeftWhileTheOtherStartsDirty()
    {
        var (left, right) = (Ears[0], Ears[1]);
        // The view has one set of patches for both ears, so what one ear looked like has to be
        // stored on closing and put back on opening.
        var patches = View.dirtyTarHits;
        // The tray is raised while the view is open; its usual order is kept here to check that
        // closing restores it.
        int trayOrder = Cure.Treat.plate.Node.Require<SortGroup>().Order;
        Magnify(left);
        Assert.Equal(TreatOrder.RaisedTray, Cure.Treat.plate.Node.Require<SortGroup>().Order);
        foreach (var patch in patches.Take(3))
            Swabbing(patch).RubUntil(patch, () => patch.isHitFin, "a clean patch").Lift();
        // Half a second thins the fourth patch without clearing it, which gives the state between
        // clean and dirty that must survive closing.
        Swabbing(patches[3]).Rub(patches[3], 0.5f).Lift();
        float faint = patches[3].SR.Alpha;

        // Choosing the magnifier again shuts the close-up and puts the swab back.
        Cure.Choose(ear_magnifyingGlass);
        Assert.False(Ear_UI_MagnifyingGlass.isShow);
        Assert.Equal(trayOrder, Cure.Treat.plate.Node.Require<SortGroup>().Order);
        Assert.True(Swab.Node.IsUnder(Cure.Treat.plate.Node));

        Magnify(right);
        // The same patches now stand for the untouched right ear: shown, unfinished and fully
        // opaque.
        Assert.All(patches, patch => Assert.Equal((true, false, 1f), (patch.Node.Active, patch.isHitFin, patch.SR.Alpha)));
        Cure.Choose(ear_magnifyingGlass);

        Magnify(left);
        Assert.All(patches.Take(3), patch => Assert.Equal((false, true), (patch.Node.Active, patch.isHitFin)));
        Assert.InRange(patches[3].SR.Alpha, faint - 0.01f, faint + 0.01f);
        // Makes sure that the patch really was half clean; at 0 or 1 the comparison above would
        // prove little.
        Assert.InRange(faint, 0.3f, 0.9f);
        foreach (var patch in patches.Skip(3))
            Swabbing(patch).RubUntil(patch, () => patch.isHitFin, "a clean patch").Lift();
        // The last clean patch does not finish the ear at once; that comes within the next 1.2
        // seconds.
        Assert.False(left.isHitFin);
        Player.Wait(1.2f);

        // The left ear is done, and the magnifier comes back by itself for the right one.
        Assert.Equal((true, false, false), (left.isHitFin, right.isHitFin, Ear_UI_MagnifyingGlass.isShow));
        // One ear of two is done, so the step stays the current one.
        Assert.False(Cure.IsDone(ear_magnifyingGlass));
        Assert.Equal(ear_magnifyingGlass, Cure.Treat.nowStepType);
        Assert.True(Cure.ToolOf(ear_magnifyingGlass).Node.Active);
    }

    [Fact]
    public void TheWipeBeforeTheDropsCuresTooAndLeavesTheEarsClean()
    {
        Cure.Play(ear_magnifyingGlass);
        Assert.True(Swab.Node.IsUnder(Cure.Treat.plate.Node));
        // The ointment's button is held back until both the tissue and the drops have been used,
        // here in that order.
        Assert.DoesNotContain(ear_unguent, Cure.Treat.ToolBtns.Where(button => button.IsInView).Select(button => button.stepType));
        Cure.Play(ear_wetTissue);
        Cure.Play(ear_potion);
        Cure.Play(ear_unguent);
        Player.WaitUntil(() => Cure.Treat.isFinAllTreat, "the cure");

        var marks = Cure.Treat.Node.Child("animal_common")!.GetAllBelow<SpriteView>();
        // A mark may leave either by fading to nothing or by being switched off.
        Assert.All(marks, mark => Assert.True(mark.Alpha == 0 || !mark.Node.IsActiveInTree, mark.Node.Name));
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
    }

    [Fact]
    public void AnotherToolMidwayStopsTheWipeAndTheFallingDropStillHeals()
    {
        Cure.Play(ear_magnifyingGlass);
        var smudge = Player.Find<Tr_TarHitFadeSR>(target => target.stepType == ear_wetTissue);
        Cure.Choose(ear_wetTissue);
        // The finger stays down after this, so the next choice takes the tissue out of a hand that
        // is still wiping.
        var wiping = Cure.TakeTool(ear_wetTissue).MoveTo(smudge).Rub(smudge, 0.5f);
        Assert.True(IsPlaying(SoundType.wipeTear));

        Cure.Choose(ear_potion);
        Assert.False(IsPlaying(SoundType.wipeTear));
        wiping.Lift();
        // The smudge keeps what was wiped: fainter than at the start, but not gone.
        Assert.InRange(smudge.SR.Alpha, 0.3f, 0.95f);

        var fungus = Player.Find<Ear_TarHitPotion>();
        Cure.TakeTool(ear_potion).MoveTo(fungus).HoldOver(fungus, 0.4f);
        // The drop has left the bottle but not landed: it hangs as an active child of the fungus,
        // which has not healed.
        Assert.Equal(-1, fungus.progress);
        Assert.Single(fungus.Node.Children, child => child is { Name: "drop", Active: true });
        // Switching tools now must not cancel the drop, as it no longer depends on the bottle.
        Cure.Choose(ear_wetTissue);
        Assert.False(fungus.isHitFin);
        Player.Wait(2.5f);
        Assert.True(fungus.isHitFin);
        // One healed spot does not end the step.
        Assert.False(Cure.IsDone(ear_potion));
    }

    [Fact]
    public void TheOintmentCountsOnceItHasSoakedIn()
    {
        foreach (var step in (TreatGame.TreatStepType[])[ear_magnifyingGlass, ear_potion, ear_wetTissue])
            Cure.Play(step);
        var sore = Player.Find<Ear_TarHitUnguent>();
        var reported = new List<Tr_TarHit>();
        // Subscribed before the tool is used, so that no early report can be missed.
        TreatGame.Current.onFinAHit += (target, _) => reported.Add(target);
        Cure.Choose(ear_unguent);
        Cure.TakeTool(ear_unguent).MoveTo(sore).Lift();

        // The hit is marked at once, but reported between 2.2 and 2.7 seconds later, while the
        // ointment fades.
        Assert.True(sore.isHitFin);
        Player.Wait(2.2f);
        Assert.Empty(reported);
        Assert.InRange(sore.Node.Require<SpriteView>().Alpha, 0.01f, 0.9f);
        Player.Wait(0.5f);
        Assert.Equal([sore], reported);
    }

    [Fact]
    public void LeavingFromInsideTheCloseUpLeavesNothingRunning()
    {
        Magnify(Ears[0]);
        var patch = View.dirtyTarHits[0];
        // The finger is not lifted, so the room is left in the middle of a wipe with its sound
        // running.
        Swabbing(patch).Rub(patch, 0.5f);
        Assert.True(IsPlaying(SoundType.wipeTear));

        Player.LeaveTreatment();
        Player.Wait(3);

        Assert.False(IsPlaying(SoundType.wipeTear));
        // isShow is static and would carry over to the next patient if leaving did not clear it.
        Assert.False(Ear_UI_MagnifyingGlass.isShow);
        Assert.Equal((0, 0), (Saved.coinNum, Saved.treatAnimalTimes));
        Assert.Empty(Player.Stage.FindAll<Tr_TarHit>(includeInactive: true));
    }

    /// <summary>
    /// Opens the view on one ear and returns only when the swab's tray is up, which Swabbing relies
    /// on.
    /// </summary>
    private void Magnify(Ear_TarHitMagnifyingGlass ear)
    {
        Cure.Choose(ear_magnifyingGlass);
        Cure.TakeTool(ear_magnifyingGlass).MoveTo(ear).Lift();
        Assert.True(Ear_UI_MagnifyingGlass.isShow);
        Player.WaitUntil(() => Cure.Treat.plate.IsUp, "the swab's tray");
    }

    /// <summary>
    /// Hands back the finger still pressed; the caller rubs and, as a rule, lifts it.
    /// </summary>
    private Finger Swabbing(Ear_TarHitDirty patch) => Cure.TakeTool(ear_cleanDirty).MoveTo(patch);
}
