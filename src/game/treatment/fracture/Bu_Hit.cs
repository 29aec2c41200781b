namespace PetClinic.Game.Treatment;

/// <summary>
/// The gap in the bone where the new pieces go ("bu", to mend). Each piece the tweezers bring shows the next of its
/// pictures; once all are in, the bone is whole half a second later.
/// </summary>
public sealed class Bu_Hit : Component, IContactListener
{
    private const float SecondsBeforeWhole = 0.5f;

    public bool isBuZhou1;

    public FractureXG_UnguentPanel theTool = null!;

    public int nextIndex;

    private bool isTouching;

    void IContactListener.OnContactBegin(Collider other)
    {
        if (NieZi_Hit.Of(other) is { IsHolding: true })
            isTouching = true;
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (nextIndex >= Node.Children.Count || !isTouching || NieZi_Hit.Of(other) is not { IsHolding: true } tip)
            return;
        AudioManager.Instance.PlaySound(SoundType.tweezerInBone);
        isTouching = false;
        tip.ClearItemFun();
        GetOneGuTou();
    }

    void IContactListener.OnContactEnd(Collider other)
    {
        if (NieZi_Hit.Of(other) is not null)
            isTouching = false;
    }

    public void GetOneGuTou()
    {
        Node.Children[nextIndex].Require<Visual>().Enabled = true;
        if (++nextIndex < Node.Children.Count)
            return;
        Node.Require<ColliderBox>().Enabled = false;
        this.DelayCall(SecondsBeforeWhole, isBuZhou1 ? theTool.OverBuZhou1Fun : theTool.OverBuZhou2Fun);
    }
}
