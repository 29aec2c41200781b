namespace PetClinic.Game.Shell;

/// <summary>A splash whose user may raise its sorting order; it goes back to the pool at order 0.</summary>
public sealed class WaterDropEffect : Effect
{
    public SortGroup? sortingGroup;

    public override void InitAll()
    {
        base.InitAll();
        sortingGroup = Node.Get<SortGroup>();
    }

    public override void OnCollect()
    {
        base.OnCollect();
        sortingGroup?.Order = 0;
    }
}
