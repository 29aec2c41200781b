namespace PetClinic.Game.Treatment;

/// <summary>Where treats and medicines go.</summary>
public sealed class Tr_AnimalMouth : Component, IDragHitTar
{
    private const float SwallowSeconds = 0.5f;

    public Collider? this_Coll2D => field ??= Node.Get<Collider>();

    /// <summary>Eats a treat, which meets the wish.</summary>
    public void EatFood(Tr_WanderStuff wanderStuff)
    {
        TreatGame.Current.MeetWander();
        EatFood(wanderStuff, wanderStuff.Node.Destroy);
    }

    /// <summary>Eats anything. What becomes of it afterwards is the caller's business.</summary>
    public void EatFood(TouchItem foodTouchItem, Action onEated)
    {
        var patient = TreatGame.Current.nowTreat.AnimalBase;
        foodTouchItem.canTouch = false;
        foodTouchItem.Node.KillTweens();
        patient.PlayAnim_Eat(isLoop: true);

        // The move is the mouth's own, so that what has been swallowed stays so if the child picks another tool meanwhile.
        var food = foodTouchItem.Node;
        Tween.Of(this, () => food.Position, position => food.Position = position, Node.Position, SwallowSeconds).Then(() =>
        {
            patient.PlayRestingMood();
            SpawnManager.Instance.CreatEffect(EffectBaseIdType.smoke_Food, Node, Node.Position);
            onEated();
        });
    }
}
