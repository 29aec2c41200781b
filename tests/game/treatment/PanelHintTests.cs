using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>
/// The ring, the finger and the tray's wobble stand only for what the child does next: while a close-up, a picker or the
/// X-ray is open over the patient, however often it has been opened, once it has closed, and when a step half done is
/// chosen again.
/// </summary>
public sealed class PanelHintTests
{
    /// <summary>How far above the button it points at the finger rests.</summary>
    private const float FingerRise = 0.856f;

    public enum Opening
    {
        /// <summary>The second ear, once the first is clean.</summary>
        OtherEar,

        /// <summary>An ear left half clean, looked into again after the magnifier was chosen anew.</summary>
        SameEarAgain,

        LiceAgain,
        Stomach,

        /// <summary>The X-ray, while the collar is on the tray.</summary>
        XRayOverCollar,

        /// <summary>The collar picker, opened a second time while its collar is on the tray.</summary>
        CollarPickerAgain,
    }

    /// <summary>
    /// Waits past the delays of the ring and of the tray's wobble. The finger may point at the button of the panel's own
    /// step, if it has one; the tray may wobble only if it holds the panel's own tool.
    /// </summary>
    [Theory]
    [InlineData(Opening.OtherEar, null, true)]
    [InlineData(Opening.SameEarAgain, null, true)]
    [InlineData(Opening.LiceAgain, louse_magnifyingGlass, true)]
    [InlineData(Opening.Stomach, stomachFlu_weijing, true)]
    [InlineData(Opening.XRayOverCollar, null, false)]
    [InlineData(Opening.CollarPickerAgain, null, false)]
    public void TheHintsStandOnlyForWhatIsDoneInThePanel(Opening opening, TreatGame.TreatStepType? pointed, bool trayMayWobble)
    {
        using var player = PatientOf(opening).Admit();
        var cure = Cure.For(player);
        var panel = Open(opening, player, cure);
        Assert.True(panel.Node.Active);
        player.Wait(5.5f);
        if (!trayMayWobble)
            Assert.Equal(0, cure.Treat.plate.Node.LocalAngle);

        var rings = Rings(player);
        if (panel is Ear_UI_MagnifyingGlass closeUp)
        {
            // The ring stands on a bit of dirt still to swab, at the size the close-up gives the dirt.
            var ring = Assert.Single(rings);
            var patch = ring.Parent!.Get<Ear_TarHitDirty>();
            Assert.NotNull(patch);
            Assert.False(patch.isHitFin);
            Assert.Contains(patch, closeUp.dirtyTarHits);
            Assert.Equal(patch.Node.WorldScale, ring.WorldScale);
        }
        else
        {
            Assert.All(rings, ring => Assert.True(ring.IsUnder(panel.Node), $"a ring on {ring.Parent!.Name}"));
        }

        Assert.Equal(pointed, PointedStep(player, cure));
    }

    /// <summary>What closes a panel over the patient, and what is chosen then.</summary>
    public enum Closing
    {
        /// <summary>The X-ray, played through while the collar is on the tray.</summary>
        XRayOverCollar,

        /// <summary>The X-ray, played through once the tissue's step is done and no other is chosen.</summary>
        XRayAfterTissue,

        /// <summary>The collar picker, its collar picked.</summary>
        CollarPicked,

        /// <summary>The plaster picker, its plaster picked.</summary>
        PlasterPicked,

        /// <summary>The close-up of the first ear, once it is clean.</summary>
        FirstEarClean,

        /// <summary>The close-up of the last ear, once it is clean.</summary>
        LastEarClean,

        /// <summary>The lice's close-up, every louse squashed.</summary>
        LiceSquashed,

        /// <summary>The stomach's close-up, every germ popped.</summary>
        GermsPopped,
    }

    /// <summary>
    /// Once a panel has closed, the step still to do is hinted as if the panel had never opened: a ring on one of its
    /// targets, the tray wobbling, the finger at its button. With no step still to do, nothing is hinted.
    /// </summary>
    [Theory]
    [InlineData(Closing.XRayOverCollar, fracture_touzhao)]
    [InlineData(Closing.XRayAfterTissue, null)]
    [InlineData(Closing.CollarPicked, fracture_touzhao)]
    [InlineData(Closing.PlasterPicked, louse_woundplast)]
    [InlineData(Closing.FirstEarClean, ear_magnifyingGlass)]
    [InlineData(Closing.LastEarClean, null)]
    [InlineData(Closing.LiceSquashed, null)]
    [InlineData(Closing.GermsPopped, null)]
    public void AfterAPanelHasClosedTheStepStillToDoIsHintedAgain(Closing closing, TreatGame.TreatStepType? stillToDo)
    {
        using var player = PatientOf(closing).Admit();
        var cure = Cure.For(player);
        var panel = Close(closing, player, cure);
        Assert.False(panel.Node.Active);
        Assert.Null(cure.Treat.OpenPanel);

        var plate = cure.Treat.plate.Node;
        float widest = 0;
        for (int frame = 0; frame < 6.5f * 60; frame++)
        {
            player.Wait(1 / 60f);
            widest = MathF.Max(widest, MathF.Abs(plate.LocalAngle));
        }

        var rings = Rings(player);
        if (stillToDo is { } step)
        {
            var ring = Assert.Single(rings);
            var ringed = ring.Parent!.Get<Tr_TarHit>();
            Assert.Contains(ringed, cure.Treat.stepDetails[step].tarHits);
            Assert.False(ringed!.isHitFin);
            Assert.True(widest > 2, $"the tray turned by {widest} degrees at most");
        }
        else
        {
            Assert.Empty(rings);
            Assert.Equal(0, widest);
        }

        Assert.Equal(stillToDo, PointedStep(player, cure));
    }

    /// <summary>
    /// A step chosen again once one of its targets is done rings one still to do: a spot that is sprayed goes, and the
    /// stethoscope's next place is one that was hidden at first.
    /// </summary>
    [Theory]
    [InlineData(AnimalType.cat_gery, AnimalSickType.louse, louse_potion)]
    [InlineData(AnimalType.cat_white, AnimalSickType.stomachFlu, stomachFlu_tingzhenqi)]
    public void AStepChosenAgainRingsATargetStillToDo(AnimalType animal, AnimalSickType sickness, TreatGame.TreatStepType step)
    {
        using var player = new Patient(animal, sickness).Admit();
        var cure = Cure.For(player);
        cure.Choose(step);
        var targets = cure.Treat.stepDetails[step].tarHits;
        var first = targets.Find(target => target.Node.IsActiveInTree)!;
        cure.TakeTool(step).MoveTo(first).RubUntil(first, () => first.isHitFin, "the first target").Lift();

        cure.Choose(step);
        player.Wait(3.5f);
        var ring = Assert.Single(Rings(player));
        var ringed = ring.Parent!.Get<Tr_TarHit>();
        Assert.Contains(ringed, targets);
        Assert.False(ringed!.isHitFin);
    }

    /// <summary>The finger at a button of either column is drawn whole, on the narrowest screen and on the widest.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void TheFingerAtAButtonIsWhollyOnTheScreen(int width, int height)
    {
        using var player = new Patient(AnimalType.cat_gery, AnimalSickType.louse).Admit(new() { Size = (width, height) });
        var cure = Cure.For(player);
        var screen = SceneProperty.Instance.MainCam.View;
        foreach (var step in (TreatGame.TreatStepType[])[louse_potion, louse_medicine])
        {
            cure.Choose(step);
            var finger = player.Find("hintFinger").Require<SpriteView>();
            Assert.Equal(step, PointedStep(player, cure));
            Assert.True(screen.Contains(finger.WorldBounds), $"the finger at {step} is drawn over {finger.WorldBounds}, the screen is {screen}");
        }
    }

    private static List<Node> Rings(Player player) =>
        [.. player.Stage.FindAll<ParticleEmitter>().Select(ring => ring.Node).Where(ring => ring.Name == "ClickHint")];

    private static Patient PatientOf(Closing closing) => closing switch
    {
        Closing.XRayOverCollar or Closing.XRayAfterTissue or Closing.CollarPicked => new(AnimalType.cat_white, AnimalSickType.fracture),
        Closing.FirstEarClean or Closing.LastEarClean => new(AnimalType.cat_white, AnimalSickType.ear),
        Closing.PlasterPicked or Closing.LiceSquashed => new(AnimalType.cat_gery, AnimalSickType.louse),
        _ => new(AnimalType.cat_white, AnimalSickType.stomachFlu),
    };

    /// <summary>Opens the panel and plays it until it closes.</summary>
    private static Tr_UIBase Close(Closing closing, Player player, Cure cure)
    {
        switch (closing)
        {
            case Closing.XRayOverCollar:
                cure.Play(fracture_zhijin);
                cure.Choose(fracture_touzhao);
                cure.Play(fracture_xguang);
                return player.Stage.FindAll<FractureXG_UnguentPanel>(includeInactive: true)[0];
            case Closing.XRayAfterTissue:
                cure.Play(fracture_zhijin);
                cure.Play(fracture_xguang);
                return player.Stage.FindAll<FractureXG_UnguentPanel>(includeInactive: true)[0];
            case Closing.CollarPicked:
                cure.Play(fracture_zhijin);
                cure.Choose(fracture_touzhao);
                return player.Stage.FindAll<FractureTZ_UnguentPanel>(includeInactive: true)[0];
            case Closing.PlasterPicked:
                cure.Play(louse_magnifyingGlass);
                cure.Play(louse_potion);
                cure.Play(louse_medicine);
                cure.Choose(louse_woundplast);
                return player.Stage.FindAll<Lou_UI_SeleWoundplast>(includeInactive: true)[0];
            case Closing.FirstEarClean or Closing.LastEarClean:
                var ears = closing == Closing.FirstEarClean ? 1 : 2;
                for (int ear = 0; ear < ears; ear++)
                {
                    var view = Look(player, cure, ear);
                    foreach (var patch in view.dirtyTarHits)
                        cure.TakeTool(ear_cleanDirty).MoveTo(patch).RubUntil(patch, () => patch.isHitFin, "a clean patch").Lift();
                    player.WaitUntil(() => !Ear_UI_MagnifyingGlass.isShow, "the close-up to shut");
                }

                return player.Stage.FindAll<Ear_UI_MagnifyingGlass>(includeInactive: true)[0];
            case Closing.LiceSquashed:
                cure.Choose(louse_magnifyingGlass);
                var lice = player.Find<Lou_UI_MagnifyingGlass>();
                ((LouseCure)cure).SquashLice();
                player.WaitUntil(() => cure.IsDone(louse_magnifyingGlass), "the lice to be gone");
                return lice;
            default:
                cure.Play(stomachFlu_tingzhenqi);
                cure.Play(stomachFlu_weijing);
                return player.Stage.FindAll<Stomach_UnguentPanel>(includeInactive: true)[0];
        }
    }

    private static Patient PatientOf(Opening opening) => opening switch
    {
        Opening.OtherEar or Opening.SameEarAgain => new(AnimalType.cat_white, AnimalSickType.ear),
        Opening.LiceAgain => new(AnimalType.cat_gery, AnimalSickType.louse),
        Opening.Stomach => new(AnimalType.cat_white, AnimalSickType.stomachFlu),
        Opening.XRayOverCollar => new(AnimalType.cat_white, AnimalSickType.fracture),
        _ => new(AnimalType.bird_red, AnimalSickType.hairSlip),
    };

    private static Tr_UIBase Open(Opening opening, Player player, Cure cure)
    {
        switch (opening)
        {
            case Opening.OtherEar:
                Look(player, cure, 0);
                var view = player.Find<Ear_UI_MagnifyingGlass>();
                foreach (var patch in view.dirtyTarHits)
                    cure.TakeTool(ear_cleanDirty).MoveTo(patch).RubUntil(patch, () => patch.isHitFin, "a clean patch").Lift();
                player.WaitUntil(() => !Ear_UI_MagnifyingGlass.isShow, "the close-up to shut");
                return Look(player, cure, 1);
            case Opening.SameEarAgain:
                var first = Look(player, cure, 0).dirtyTarHits[0];
                cure.TakeTool(ear_cleanDirty).MoveTo(first).RubUntil(first, () => first.isHitFin, "a clean patch").Lift();
                cure.Choose(ear_magnifyingGlass);
                return Look(player, cure, 0);
            case Opening.LiceAgain:
                cure.Choose(louse_magnifyingGlass);
                var lice = player.Find<Lou_UI_MagnifyingGlass>();
                player.Tap(lice.LiveLouses[0]);
                cure.Choose(louse_potion);
                cure.Choose(louse_magnifyingGlass);
                return lice;
            case Opening.Stomach:
                cure.Play(stomachFlu_tingzhenqi);
                cure.Choose(stomachFlu_weijing);
                return player.Find<Stomach_UnguentPanel>();
            case Opening.XRayOverCollar:
                cure.Play(fracture_zhijin);
                cure.Choose(fracture_touzhao);
                player.Tap(cure.Treat.ToolBtnOf(fracture_xguang)!);
                return player.Find<FractureXG_UnguentPanel>();
            default:
                cure.Choose(hairSlip_touzhao);
                player.Wait(1);
                player.Tap(cure.Treat.ToolBtnOf(hairSlip_touzhao)!);
                return player.Find<HairSlipTZ_UnguentPanel>();
        }
    }

    private static Ear_UI_MagnifyingGlass Look(Player player, Cure cure, int ear)
    {
        cure.Choose(ear_magnifyingGlass);
        cure.TakeTool(ear_magnifyingGlass).MoveTo(cure.Treat.stepDetails[ear_magnifyingGlass].tarHits[ear]).Lift();
        player.WaitUntil(() => cure.Treat.plate.IsUp, "the swab's tray");
        return player.Find<Ear_UI_MagnifyingGlass>();
    }

    /// <summary>The step of the button that the finger points at, if it points at one.</summary>
    private static TreatGame.TreatStepType? PointedStep(Player player, Cure cure)
    {
        if (player.TryFind("hintFinger") is not { } finger)
            return null;
        return cure.Treat.ToolBtns
            .Where(button => button.IsInView && MathF.Abs(finger.X - button.Node.X) < 2 && MathF.Abs(finger.Y - button.Node.Y - FingerRise) < 0.5f)
            .Select(button => (TreatGame.TreatStepType?)button.stepType)
            .FirstOrDefault();
    }
}
