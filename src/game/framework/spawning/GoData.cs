using System.Diagnostics.CodeAnalysis;

namespace PetClinic.Game.Framework;

/// <summary>The factory's record of one object, in use or pooled. Both fields are cleared when it is destroyed.</summary>
public sealed class GoData
{
    public Node? obj;

    /// <summary>The first entity component on the object's root.</summary>
    public IEntityBase? entityBase;

    public GoData(int baseId, Node obj)
    {
        this.obj = obj;
        entityBase = obj.Get<IEntityBase>();
        entityBase?.saveEntity.SetId(baseId);
    }

    /// <summary>False once the object is destroyed, by the factory or together with a parent.</summary>
    [MemberNotNullWhen(true, nameof(obj), nameof(entityBase))]
    public bool HasEntity => obj is { IsGone: false } && entityBase is not null;

    public void Recycle() => (obj, entityBase) = (null, null);
}
