using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The pill against the stomach flu. Let go over the mouth, it shrinks away and is eaten.</summary>
public sealed class YaoPian_Drag : Tr_Drag
{
    private const float SwallowSeconds = 0.5f;

    protected override TrayRule WhenTaken => TrayRule.Settles;

    public override void HideDrag(TreatStepType step) => base.HideDrag(step);

    public override void TouchUp()
    {
        base.TouchUp();

        // However many of the step's places it lies over, a pill is eaten once.
        var stepTargets = treatGame.GetStepHitTars();
        if (canTouch && HitSth.Instance.HitSthOnDrag(hitColl, typeof(Tr_TarHit)).Any(hit =>
            hit is Tr_TarHit { isHitFin: false } target && stepTargets.Contains(target)))
        {
            EatFun();
        }
    }

    /// <summary>Shrinks away into the mouth. Once begun it is eaten, even if the child picks another tool meanwhile.</summary>
    public void EatFun()
    {
        AudioManager.Instance.PlaySound(SoundType.eatMedicine);
        canTouch = false;
        Node.ScaleTo(0, SwallowSeconds);
        var (parent, position) = (Node.Parent, Node.Position);
        treatGame.nowTreat.DelayCall(SwallowSeconds, () =>
        {
            treatGame.nowTreat.AnimalBase.PlayAnim_Eat(isLoop: true);
            Node.Active = false;
            SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, parent, position);
            treatGame.RaiseFinAStep(stepType);
        });
    }
}
