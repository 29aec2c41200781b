using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>Plays red eyes. The first eye is held open with the hand dragged straight out of its button, the other from its pad.</summary>
public sealed class RedEyesCure : Cure
{
    public override AnimalSickType Sickness => AnimalSickType.redEyes;

    /// <summary>Presses the hand's button and keeps the finger down: the hand comes with it.</summary>
    public Finger DragHandFromButton()
    {
        var hand = ((Treat_RedEye)Treat).eye_Hand;
        var finger = Player.Press(Treat.ToolBtnOf(TreatStepType.redEye_hand)!);
        Player.WaitUntil(() => hand.touchOn, "the hand to come with the finger", 1);
        return finger.Aiming(hand.hitColl);
    }

    protected override void Work(TreatStepType step)
    {
        if (step == TreatStepType.redEye_hand && Treat.stepDetails[step].tarHits.Find(target => !target.isHitFin) is { } eye)
        {
            var finger = DragHandFromButton().MoveTo(eye);
            ShootMidway();
            finger.RubUntil(eye, () => eye.isHitFin, $"{eye} to be held open", radius: 0).Lift();
        }

        base.Work(step);
    }
}
