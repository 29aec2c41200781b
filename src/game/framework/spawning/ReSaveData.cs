namespace PetClinic.Game.Framework;

/// <summary>An object waiting to come back from the initial room data, and the object it belongs under.</summary>
public sealed class ReSaveData
{
    public int baseId;
    public int insId;

    /// <summary>None until a read has found it in the initial data.</summary>
    public BaseSaveData? saveData;

    public int parBaseId;
    public int parInsId;

    /// <summary>Takes the parent from the anchor of the record's path, if it has one.</summary>
    public void SetParId()
    {
        if (SaveCtrl.TrySplitAnchor(saveData?.parPath, out Id anchor, out _))
            (parBaseId, parInsId) = (anchor.baseId, anchor.insId);
    }
}
