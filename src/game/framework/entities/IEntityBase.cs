namespace PetClinic.Game.Framework;

/// <summary>A component whose life is run by <see cref="SpawnManager"/> and the room build.</summary>
public interface IEntityBase : ITransform
{
    Node Node { get; }

    BaseSaveEntity saveEntity { get; }

    /// <summary>Once per object, when the copy is made.</summary>
    void InitAll();

    /// <summary>Each time the object is put in use, before its record is applied.</summary>
    void InitCycle();

    /// <summary>Each time the object is put in use, after its record, if any, is applied.</summary>
    void Init_DoneData();

    /// <summary>When the object is taken out of use, to be pooled or destroyed.</summary>
    void OnCollect();

    /// <summary>Just before the object is destroyed.</summary>
    void OnDele();
}
