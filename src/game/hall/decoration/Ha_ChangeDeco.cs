namespace PetClinic.Game.Hall;

/// <summary>A piece of the hall that comes in several styles, one object for each.</summary>
public class Ha_ChangeDeco : Component
{
    private const float EffectSeconds = 2;

    public HallRoom.DecoType decoType;
    public HallRoom hallRoom = null!;
    public List<Node> decoObjList = [];
    public List<DecoLockDetail> lockDetailList = [];

    /// <summary>The style chosen, which may be only a preview.</summary>
    public int decoIndex;

    /// <summary>False shows the first style whatever the index.</summary>
    public bool isWear;

    /// <summary>The choice that lasts.</summary>
    public HallRoom.DecoSaveData saveData = null!;

    /// <summary>The sparkle that is copied whenever a style is worn.</summary>
    public Node effObj = null!;

    /// <summary>The style that can be seen.</summary>
    public int ShownIndex => isWear ? decoIndex : 0;

    /// <summary>Whether the style on show will still be there after decorating.</summary>
    public bool IsShownWorn => isWear && decoIndex == saveData.decoIndex && (saveData.isWear || decoIndex == 0);

    protected virtual int StyleCount => decoObjList.Count;

    public virtual void Init(HallRoom hallRoom, HallRoom.DecoSaveData? saveData)
    {
        this.hallRoom = hallRoom;
        if (saveData is not null && (saveData.decoIndex < 0 || saveData.decoIndex >= StyleCount))
        {
            Log.Warning($"The hall has no {decoType} style {saveData.decoIndex}; the default is shown.");
            saveData = null;
        }

        this.saveData = saveData ?? new() { decoType = decoType };
        if (saveData is not null)
            ReturnToRecord();
        hallRoom.onShowHideDeco += OnShowHideDeco;
        hallRoom.onSwitchDecoType += OnSwitchDecoType;
    }

    public virtual void OnShowHideDeco(bool isShow)
    {
        if (!isShow && saveData.decoIndex != decoIndex)
            ReturnToRecord();
    }

    /// <summary>Steps through the styles, wrapping at both ends.</summary>
    public virtual void SwitchDecoIndex(int addIndex, bool isWear)
    {
        this.isWear = isWear;
        decoIndex = (decoIndex + addIndex + StyleCount) % StyleCount;
        ShowStyle(ShownIndex);
    }

    public virtual void HideAll() => decoObjList.ForEach(style => style.Active = false);

    public virtual HallRoom.DecoSaveData GetDecoSvaeData() => saveData;

    public void OnSwitchDecoType(HallRoom.DecoType lastDecoType, HallRoom.DecoType nextDecoType)
    {
        if (lastDecoType == decoType)
            ReturnToRecord();
    }

    public void ShowChangeEff()
    {
        var sparkle = effObj.Copy(effObj.Parent);
        sparkle.Active = true;
        this.DelayCall(EffectSeconds, sparkle.Destroy);
    }

    protected virtual void ShowStyle(int index)
    {
        HideAll();
        decoObjList[index].Active = true;
    }

    private void ReturnToRecord() => SwitchDecoIndex(saveData.decoIndex - decoIndex, saveData.isWear);
}
