namespace PetClinic.Game.Framework;

/// <summary>A composite entity: it passes its hooks on to listed children and saves their records inside its own.</summary>
public class MulEntity : EntityComponent
{
    /// <summary>Set by the template, and turned into <see cref="toSaveEntitys"/> when the object is made.</summary>
    public List<Node> toSaveEntityList = [];

    public List<IEntityBase> toSaveEntitys = [];

    protected override EEntityType EntityType => EEntityType.Mul;

    public override void InitAll()
    {
        var listed = toSaveEntityList.SelectMany(child => child.Components.OfType<IEntityBase>());
        toSaveEntitys.AddRange(listed.Where(child => child != this));
        toSaveEntityList.Clear();
        EventManager.Instance.Register(EventID.OnInstantiateEntityBaseFin, OnInstantiateEntityBaseFin);
    }

    public override void InitCycle() => toSaveEntitys.ForEach(child => child.InitCycle());

    public override void Init_DoneData() => toSaveEntitys.ForEach(child => child.Init_DoneData());

    public override void OnCollect() => toSaveEntitys.ForEach(child => child.OnCollect());

    public override void OnDele() =>
        EventManager.Instance.UnRegister(EventID.OnInstantiateEntityBaseFin, OnInstantiateEntityBaseFin);

    private void OnInstantiateEntityBaseFin()
    {
        foreach (var (child, record) in toSaveEntitys.Zip(((MulSaveData)saveEntity.saveData).saveDatas))
            child.saveEntity.Adopt(record);
    }
}
