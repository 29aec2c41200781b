namespace PetClinic.Game.Treatment;

/// <summary>
/// The dish where the broken pieces are put ("shou", to gather). Each arrival of the tweezers gives up one piece, which
/// shows in the dish; once all have come, the new pieces are brought half a second later.
/// </summary>
public sealed class Shou_Group : Component, IContactListener
{
    private const float SecondsBeforeNext = 0.5f;

    /// <summary>It belongs to the first bone; otherwise to the second.</summary>
    public bool isBuZhou1;

    public FractureXG_UnguentPanel theTool = null!;

    /// <summary>One hidden picture for each piece, named as the piece is.</summary>
    public Node sui = null!;

    public int nextIndex;

    private bool isTouching;

    void IContactListener.OnContactBegin(Collider other)
    {
        if (NieZi_Hit.Of(other) is not null)
            isTouching = true;
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (nextIndex >= sui.Children.Count || !isTouching || NieZi_Hit.Of(other) is not { } tip)
            return;
        if (tip.IsHolding)
        {
            AudioManager.Instance.PlaySound(SoundType.tweezerOutBone);
            GetOneSuiGuTou(tip.ClearItemFun());
        }

        // The tweezers must leave and come back, also if they came empty and picked something up here.
        isTouching = false;
    }

    void IContactListener.OnContactEnd(Collider other)
    {
        if (NieZi_Hit.Of(other) is not null)
            isTouching = false;
    }

    public void GetOneSuiGuTou(string name)
    {
        sui.Child(name)?.Require<Visual>().Enabled = true;
        if (++nextIndex < sui.Children.Count)
            return;
        Node.Require<ColliderBox>().Enabled = false;
        this.DelayCall(SecondsBeforeNext, isBuZhou1 ? theTool.Showbu1Fun : theTool.Showbu2Fun);
    }
}
