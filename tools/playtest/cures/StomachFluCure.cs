using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays the stomach flu: the germs of the close-up are tapped, the pill is let go over the mouth.</summary>
public sealed class StomachFluCure : Cure
{
    private const float ListeningSeconds = 1.1f;

    public override AnimalSickType Sickness => AnimalSickType.stomachFlu;

    protected override void Work(TreatStepType step)
    {
        if (step == TreatStepType.stomachFlu_weijing)
            PopGerms();
        else if (step == TreatStepType.stomachFlu_weiyao)
            DropOn(step, Player.Find<Tr_AnimalMouth>());
        else if (step == TreatStepType.stomachFlu_tingzhenqi)
            Listen(step);
        else
            base.Work(step);
    }

    /// <summary>Listens at the first place without a picture, so that the one during the step shows the bar.</summary>
    private void Listen(TreatStepType step)
    {
        var first = Player.Find<HintPos>(place => !place.isHitFin);
        TakeTool(step).MoveTo(first).HoldOver(first, ListeningSeconds).Lift();
        base.Work(step);
    }

    /// <summary>Taps every germ that is left in the close-up.</summary>
    public void PopGerms()
    {
        var view = Player.Find<Stomach_UnguentPanel>();
        Player.WaitUntil(() => view.Node.LocalScale.X > 0, "the close-up");
        foreach (var germ in view.Node.GetAllBelow<Button>())
        {
            Player.Tap(germ);
            ShootMidway();
        }
    }
}
