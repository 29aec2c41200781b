namespace PetClinic.Game.Framework;

/// <summary>The save entity of a <see cref="BasicEntity"/>.</summary>
public sealed class BasicSaveEntity(EEntityType type, IEntityBase entity) : BaseSaveEntity(type, entity);
