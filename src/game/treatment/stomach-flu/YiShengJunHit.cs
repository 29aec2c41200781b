namespace PetClinic.Game.Treatment;

/// <summary>The mouth, as the place for the milk. After a second of the bottle at the lips a drop flies in and is drunk.</summary>
public sealed class YiShengJunHit : Tr_TarHit
{
    private const float SecondsOfDrinking = 1;
    private const float GrowSeconds = 0.2f;
    private const float FlySeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;

    public float progress { get; private set; }

    public override void OnHit(Tr_Drag tr_Drag)
    {
        progress += Clock.Delta;
        if (progress < SecondsOfDrinking || isHitFin)
            return;

        AudioManager.Instance.PlaySound(SoundType.drinkMilk);
        isHitFin = true;
        tr_Drag.canTouch = false;
        tr_Drag.LeaveFinger();
        treatGame.nowTreat.AnimalBase.PlayAnim_Eat(isLoop: true);
        DropPotion(tr_Drag.hitColl.Node, () =>
        {
            (tr_Drag as NaiPing_Drag)?.TurnUpright();
            SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, Node.Parent, Node.Position);
            treatGame.RaiseFinAHit(this, 0);
        });
    }

    /// <summary>A drop of milk flies from the bottle to here and is drunk.</summary>
    public void DropPotion(Node dropTf, Action onEatFin)
    {
        var milk = ((Treat_StomachFlu)treatGame.nowTreat).milkObj.Copy(Node, dropTf.Position);
        milk.LocalAngle = 0;
        milk.SetScale(0);
        milk.Active = true;
        Tween.Chain(milk)
            .Append(milk.ScaleTo(1, GrowSeconds))
            .Join(milk.MoveLocalTo(Vector3.Zero, FlySeconds))
            .Append(milk.ScaleTo(0, ShrinkSeconds))
            .Then(() =>
            {
                milk.Destroy();
                onEatFin();
            });
    }
}
