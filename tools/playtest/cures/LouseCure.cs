using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the lice: taps every louse in the close-up, feeds the pill, and rubs the rest.</summary>
public sealed class LouseCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.louse;

    protected override void Work(TreatStepType step)
    {
        if (step == TreatStepType.louse_magnifyingGlass)
            SquashLice();
        else if (step == TreatStepType.louse_medicine)
            DropOn(step, Player.Find<Tr_AnimalMouth>());
        else
            base.Work(step);
    }

    /// <summary>Taps the lice that are left, one after the other.</summary>
    public void SquashLice()
    {
        var closeUp = Player.Find<Lou_UI_MagnifyingGlass>();
        Player.Wait(0.4f);
        while (closeUp.LiveLouses.FirstOrDefault(louse => louse.canClick) is { } louse)
        {
            Player.Tap(louse);
            ShootMidway();
            Player.Wait(0.1f);
        }
    }
}
