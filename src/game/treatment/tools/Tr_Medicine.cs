namespace PetClinic.Game.Treatment;

/// <summary>A pill that is eaten when it is let go over the mouth, which finishes its step.</summary>
public abstract class Tr_Medicine : Tr_Drag
{
    protected override TrayRule WhenTaken => TrayRule.Leaves;

    protected override bool ShowsOnlyInHand => true;

    public override void TouchUp()
    {
        base.TouchUp();
        if (HitSth.Instance.FirstHit<Tr_AnimalMouth>(hitColl) is not { } mouth)
            return;
        AudioManager.Instance.PlaySound(SoundType.eatMedicine);
        mouth.EatFood(this, OnEaten);
    }

    private void OnEaten()
    {
        Node.Active = false;
        treatGame.RaiseFinAStep(stepType);
        treatGame.RaiseHideHintStep();
    }
}
