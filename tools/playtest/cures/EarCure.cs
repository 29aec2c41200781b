using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the ear: each dirty ear is looked into and its close-up swabbed clean; the other steps are plain rubbing.</summary>
public sealed class EarCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.ear;

    protected override void Work(TreatStepType step)
    {
        if (step == TreatStepType.ear_magnifyingGlass)
            CleanEveryEar();
        else
            base.Work(step);
    }

    /// <summary>Looks into each dirty ear and swabs its close-up until the magnifier's step is done.</summary>
    private void CleanEveryEar()
    {
        var ears = Treat.stepDetails[TreatStepType.ear_magnifyingGlass].tarHits;
        while (!IsDone(TreatStepType.ear_magnifyingGlass))
        {
            var ear = ears.Find(ear => !ear.isHitFin)!;
            // The picture of the step is taken while the swab is at work in the close-up.
            TakeTool(TreatStepType.ear_magnifyingGlass).MoveTo(ear).Lift();
            var view = Player.Find<Ear_UI_MagnifyingGlass>();
            Player.WaitUntil(() => Treat.plate.IsUp, "the swab's tray");
            foreach (var patch in view.dirtyTarHits.Where(patch => !patch.isHitFin))
                Rub(TreatStepType.ear_cleanDirty, patch);
            Player.WaitUntil(() => ear.isHitFin, "the ear to be clean");
            Player.WaitUntil(() => !Ear_UI_MagnifyingGlass.isShow, "the close-up to shut");
        }
    }
}
