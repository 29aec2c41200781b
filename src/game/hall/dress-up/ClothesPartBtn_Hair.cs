/*
 * Adds the hair colour to the part button: one colour button is chosen at a time, and its two
 * tints go to the mascot, to the shown preview and into the save record. Init must run before
 * InitData, since both end by choosing a colour and that needs the colour buttons set up. A press
 * comes back through onChangeColor to ChangeHairColor, while the record takes the colour only when
 * GetClothesPartSaveData is called.
 */
namespace PetClinic.Game.Hall;

/// <summary>The hair's button, which also keeps the chosen colour.</summary>
public sealed class ClothesPartBtn_Hair : ClothesPartBtn
{
    /// <summary>The bare head under the previews.</summary>
    public const string HeadName = "touModle";

    /// <summary>A preview's silhouette, which takes the outline of the selection.</summary>
    public const string OutlineName = "seleOutline";

    /// <summary>A preview's grey drawing, which takes the colour.</summary>
    public const string TintedName = "tinted";

    public List<HairColorBtn> hairColorBtns = [];
    public HairColorBtn? seleHairColorBtn;

    /// <summary>The colours of the previews.</summary>
    public HairTint tintBlackMat = Mascot.FirstHairTint;

    public override void Init(UI_MainChangeClothesPanel panel)
    {
        // The colour buttons come first: ChooseSavedColor ends in SetSele on them, which uses the
        // node found by their Init.
        foreach (var button in hairColorBtns)
        {
            button.Init();
            button.onChangeColor += ChangeHairColor;
        }

        base.Init(panel);
        ChooseSavedColor();
    }

    public override void InitData(ClothesPartSaveData? record)
    {
        // A hair record is passed on as a new object built from it, so a later colour change is
        // not written into the saved one. Null, or a record of another type, starts from the
        // default item with the first button's tints.
        StartFrom(record is ClothesPartSaveData_Hair hair ? new(hair) : new ClothesPartSaveData_Hair
        {
            partType = partType,
            nowSeleClothesName = nowClothesName,
            isWear = isDefWear,
            col1 = hairColorBtns[0].color1,
            col2 = hairColorBtns[0].color2,
        });
        ChooseSavedColor();
    }

    public void ChangeHairColor(HairColorBtn chosen)
    {
        seleHairColorBtn = chosen;
        hairColorBtns.ForEach(button => button.SetSele(button == chosen));
        mainChangeClothes.ChangeHairColor(chosen.color1, chosen.color2);
        OnUpdateDetail();
    }

    public override void OnUpdateDetail()
    {
        base.OnUpdateDetail();
        // Until a colour is chosen, tintBlackMat keeps its earlier value. The tint is applied
        // again on each update because a different preview may be showing by now.
        if (seleHairColorBtn is not null)
            tintBlackMat = new(seleHairColorBtn.color1, seleHairColorBtn.color2);
        if (ShownPreview is { } preview)
            tintBlackMat.ApplyTo(preview.RequireChild(TintedName).Require<ImageView>());
    }

    /// <summary>Steps through all styles, the default one included.</summary>
    public override void SwitchClothesNameIndex(int addCount) =>
        nowClothesNameIndex = (nowClothesNameIndex + addCount % Names.Count + Names.Count) % Names.Count;

    public override ClothesPartSaveData GetClothesPartSaveData()
    {
        if (partSaveData is ClothesPartSaveData_Hair hair && seleHairColorBtn is { } chosen)
            (hair.seleColorIndex, hair.col1, hair.col2) = (hairColorBtns.IndexOf(chosen), chosen.color1, chosen.color2);
        return partSaveData;
    }

    protected override ImageView OutlinedImageOf(Node preview) => preview.RequireChild(OutlineName).Require<ImageView>();

    private void ChooseSavedColor()
    {
        // ElementAtOrDefault gives null for a negative or too large index: with eight colours, 7
        // is the last that is found and 8 falls back to the first.
        int index = (partSaveData as ClothesPartSaveData_Hair)?.seleColorIndex ?? 0;
        var saved = hairColorBtns.ElementAtOrDefault(index);
        if (saved is null)
            Log.Warning($"The saved hair colour {index} is unknown; the first is used instead.");
        ChangeHairColor(saved ?? hairColorBtns[0]);
    }
}
