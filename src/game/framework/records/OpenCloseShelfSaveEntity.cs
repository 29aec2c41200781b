namespace PetClinic.Game.Framework;

/// <summary>The save entity of an <see cref="OpenCloseShelf"/>.</summary>
public sealed class OpenCloseShelfSaveEntity(EEntityType type, IEntityBase entity) : BaseSaveEntity(type, entity);
