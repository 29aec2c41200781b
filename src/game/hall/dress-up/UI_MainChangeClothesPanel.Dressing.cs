namespace PetClinic.Game.Hall;

// Showing items, putting them on and taking them off.
public partial class UI_MainChangeClothesPanel
{
    private const float PraiseDelay = 0.5f;

    public void SetNowSelePartType(ClothesPartType partType)
    {
        nowSeleClothesPartType = partType;
        nowSeleClothesPartBtn = ButtonOf(partType);
        clothesPartBtns.ForEach(button => button.SetSelect(button.partType == partType));
    }

    /// <summary>Selects a part and puts it on; the part that is selected already moves on to its next item.</summary>
    public void SwitchPartAndChangeClothes(ClothesPartType partType)
    {
        bool wasSelected = partType == nowSeleClothesPartType;
        if (!wasSelected)
            UndoPreview(nowSeleClothesPartBtn);
        SwitchSitType(partType);
        SetNowSelePartType(partType);
        ChangeClothesPartIndex(partType, nowSeleClothesPartBtn, wasSelected ? 1 : 0);
    }

    /// <summary>Shows another item of a part without committing it.</summary>
    public void ChangeClothesPartIndex(ClothesPartType partType, ClothesPartBtn partBtn, int addCount)
    {
        AudioManager.Instance.PlaySound(SoundType.dressUp);
        partBtn.SwitchClothesNameIndex(addCount);
        ChangeClothes(partType, partBtn.nowClothesName);
        onDressPreClothesPart?.Invoke(partType, partBtn.nowClothesName);
        UpdateSwDetail();
        charaSkGra.PlayThenLoop(Mascot.Admire, Mascot.Idle);
    }

    /// <summary>Puts an item on for real; no name takes the part off.</summary>
    public void ChangeClothesSit(ClothesPartType partType, string? clothesName, bool isInit)
    {
        if (string.IsNullOrEmpty(clothesName))
            dressedPartTypeList.Remove(partType);
        else
            SwitchSitType(partType);
        ChangeClothes(partType, clothesName);
        onChangeclothesFin?.Invoke(partType, clothesName);
        UpdateSwDetail();
        if (!isInit)
            Celebrate();
    }

    /// <summary>Makes room for a part: whatever shares a place on the body with it comes off.</summary>
    public void SwitchSitType(ClothesPartType partType)
    {
        var needed = partType.Row().sitType;
        foreach (var worn in dressedPartTypeList.FindAll(worn => (worn.Row().sitType & needed) != 0))
        {
            dressedPartTypeList.Remove(worn);
            ChangeClothes(worn, null);
            var freed = worn.Row().sitType;
            if (freed.HasFlag(needed) && freed != needed)
                CoverWithDefault(freed ^ needed);
        }

        dressedPartTypeList.Add(partType);
    }

    public void ChangeClothes(ClothesPartType partType, string? clothesName) => charaSkGra.Wear(partType, clothesName);

    public bool SetAttachment(string slotName, string? attachmentName) => charaSkGra.SetAttachment(slotName, attachmentName);

    public void ChangeHairColor(Rgba col1, Rgba col2) => charaSkGra.TintHair(col1, col2);

    private ClothesPartBtn ButtonOf(ClothesPartType partType) => clothesPartBtns.First(button => button.partType == partType);

    private void UndoPreview(ClothesPartBtn button)
    {
        if (button.ShowsCommitted)
            return;

        // The copy's own isWear is brought up to date only by Confirm, so it would show something else than is saved then.
        button.ShowCommitted();
        bool isWorn = dressedPartTypeList.Contains(button.partType);
        ChangeClothes(button.partType, isWorn ? button.nowClothesName : button.partType.DefaultItem());
    }

    /// <summary>Dresses the place that is left bare when a suit is taken apart.</summary>
    private void CoverWithDefault(ClothesPartSitType place)
    {
        if (clothesConfigModelDic.Values.FirstOrDefault(row => row.sitType == place) is not { partType: var partType })
            return;

        dressedPartTypeList.Add(partType);
        var button = ButtonOf(partType);
        button.nowClothesNameIndex = 0;
        button.partSaveData.nowSeleClothesName = button.nowClothesName;
        ChangeClothes(partType, button.nowClothesName);
    }

    private void Celebrate()
    {
        var audio = AudioManager.Instance;
        audio.PlaySound(SoundType.dressUp);
        audio.StopSound(praiseAudioId);
        var praise = audio.RandomSoundType(SoundType.praise1, SoundType.praise2, SoundType.praise3, SoundType.praise4);
        praiseAudioId = audio.PlaySound(praise, PraiseDelay, loop: false);
        charaSkGra.PlayThenLoop(Dice.Pick(Mascot.Wave, Mascot.Dance, Mascot.Jump), Mascot.Idle);
        dressUpStar.Play();
    }
}
