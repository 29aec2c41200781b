namespace PetClinic.Game.Framework;

/// <summary>What single and composite entities share: a save entity, and hooks that do nothing.</summary>
public abstract class EntityComponent : PlacedComponent, IEntityBase
{
    private BaseSaveEntity? _saveEntity;

    public virtual BaseSaveEntity saveEntity => _saveEntity ??= SaveUtils.GetTypeEntity(EntityType, this);

    protected abstract EEntityType EntityType { get; }

    public virtual void InitAll()
    {
    }

    public virtual void InitCycle()
    {
    }

    public virtual void Init_DoneData()
    {
    }

    public virtual void OnCollect()
    {
    }

    public virtual void OnDele()
    {
    }
}
