namespace PetClinic.Game.Treatment;

/// <summary>A piece of bone ("sui gu tou", broken bone) that the empty tip of the tweezers picks up by touching it.</summary>
public sealed class SuiGuTou_Trigger : Component, IContactListener
{
    public bool isCollectted;

    private bool isTouching;

    void IContactListener.OnContactBegin(Collider other)
    {
        if (NieZi_Hit.Of(other) is { IsHolding: false } && !isCollectted)
            isTouching = true;
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (isCollectted || !isTouching || NieZi_Hit.Of(other) is not { IsHolding: false } tip)
            return;
        isCollectted = true;
        Node.Require<ColliderBox>().Enabled = false;
        Node.SetParent(tip.Node);
        Node.LocalPosition = Vector3.Zero;
    }

    void IContactListener.OnContactEnd(Collider other)
    {
        if (NieZi_Hit.Of(other) is not null)
            isTouching = false;
    }
}
