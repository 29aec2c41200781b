/*
 * Lets the player pick a part of the outfit and browse its items. Init must come first, as it
 * stores the panel, gathers the pictures and subscribes to the panel's events; InitData then takes
 * the record and dresses the part. nowClothesNameIndex is the item on show and partSaveData holds
 * the item chosen; the two can differ, as when a locked item is shown. SwitchClothesNameIndex
 * moves the first, OnChangeClothes writes the second, and ShowCommitted brings the first back to
 * the second.
 */
namespace PetClinic.Game.Hall;

/// <summary>The button of one part of the outfit. It pictures the item on show and holds a copy of the part's record.</summary>
public class ClothesPartBtn : Component, IPointerListener
{
    private const string PreviewPrefix = "clothes";
    private const float PressedScale = 0.9f;
    private const float PressSeconds = 0.2f;
    private const float BounceSeconds = 1;

    public ClothesPartType partType;

    /// <summary>The item on show, as an index into the part's names.</summary>
    public int nowClothesNameIndex;

    /// <summary>Whether the part is worn when it has no record.</summary>
    public bool isDefWear;

    public ClothesPartSaveData partSaveData = new();
    public Look outLineMat = Look.Outlined;
    public ImageView lockPreImg = null!;

    /// <summary>Shown around the selected button.</summary>
    public Node frame = null!;

    protected UI_MainChangeClothesPanel mainChangeClothes = null!;

    private Tween? scaleSeq;
    private List<Node> clothesPartPres = [];

    /// <summary>One picture for each item, named as the item.</summary>
    public IReadOnlyList<Node> ClothesPartPres => clothesPartPres;

    public string nowClothesName => Names[nowClothesNameIndex];

    /// <summary>
    /// Null if no picture bears the item's name; OnUpdateDetail then hides them all.
    /// </summary>
    public Node? ShownPreview => clothesPartPres.Find(preview => preview.Name == nowClothesName);

    public bool ShowsCommitted => nowClothesName == partSaveData.nowSeleClothesName;

    public bool ShowsLocked => UI_MainChangeClothesPanel.IsCoinLocked(partType, nowClothesName);

    protected List<string> Names => partType.Row().clothesNames;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (mainChangeClothes.TakesInput)
            OnClick();
    }

    public virtual void Init(UI_MainChangeClothesPanel panel)
    {
        mainChangeClothes = panel;
        // Built once, kept and paused, so that each tap can restart it: 0.2 s to shrink, then 1 s
        // to spring back.
        scaleSeq = Tween.Chain(this)
            .Append(Node.ScaleTo(PressedScale, PressSeconds))
            .Append(Node.ScaleTo(1, BounceSeconds).Eased(Ease.OutElastic))
            .Kept()
            .Pause();
        // Only direct children count, and the prefix is matched with case. To be shown, a
        // picture's full name has to equal an item's name.
        clothesPartPres = [.. Node.Children.ToArray().Where(child => child.Name.StartsWith(PreviewPrefix, StringComparison.Ordinal))];
        lockPreImg = Node.RequireInChild<ImageView>("lockPre");
        panel.onChangeclothesFin += OnChangeClothes;
        panel.onUpdateSwDetail += OnUpdateDetail;
    }

    /// <summary>
    /// A given record is copied, so that changes here don't touch it. With no record, the part
    /// starts from the item at nowClothesNameIndex.
    /// </summary>
    public virtual void InitData(ClothesPartSaveData? record) =>
        StartFrom(record is null ? new() { partType = partType, nowSeleClothesName = nowClothesName, isWear = isDefWear } : new(record));

    public virtual void OnClick()
    {
        scaleSeq?.Restart();
        mainChangeClothes.SwitchPartAndChangeClothes(partType);
    }

    public virtual void OnUpdateDetail()
    {
        lockPreImg.Sprite = mainChangeClothes.lockCoinPreSpr;
        lockPreImg.Node.Active = ShowsLocked;
        var shown = ShownPreview;
        clothesPartPres.ForEach(preview => preview.Active = preview == shown);
    }

    public virtual void SetSelect(bool isSelected)
    {
        frame.Active = isSelected;
        // Hidden pictures get the look too, so the outline stays when browsing brings up another
        // one.
        clothesPartPres.ForEach(preview => OutlinedImageOf(preview).Look = isSelected ? outLineMat : Look.Plain);
    }

    /// <summary>Steps through the items, passing over the default one.</summary>
    public virtual void SwitchClothesNameIndex(int addCount)
    {
        // The list must not be empty, or the remainder divides by zero. With 5 items, a step of 1
        // from index 4 gives 5 and wraps to 1; a step of -1 from index 1 gives 0 and wraps to 4,
        // so index 0 is passed over. A step that is a multiple of the count changes nothing.
        int count = Names.Count, step = addCount % count, index = nowClothesNameIndex + step;
        if (step != 0)
            nowClothesNameIndex = index >= count ? index - count + 1 : index <= 0 ? index + count - 1 : index;
    }

    public virtual void OnChangeClothes(ClothesPartType changed, string? clothesName)
    {
        // An item still locked by coins may be tried on, but it stays out of the record.
        if (changed == partType && !UI_MainChangeClothesPanel.IsCoinLocked(changed, clothesName))
            partSaveData.nowSeleClothesName = clothesName ?? "";
    }

    public virtual ClothesPartSaveData GetClothesPartSaveData() => partSaveData;

    /// <summary>
    /// A name missing from the list gives -1, which Math.Max turns into 0, the first item.
    /// </summary>
    public void ShowCommitted() => nowClothesNameIndex = Math.Max(0, Names.IndexOf(partSaveData.nowSeleClothesName));

    protected virtual ImageView OutlinedImageOf(Node preview) => preview.Require<ImageView>();

    protected void StartFrom(ClothesPartSaveData workingCopy)
    {
        partSaveData = workingCopy;
        // Sets the index first, because nowClothesName below is read through it. A part that isn't
        // worn gets its index but no change of clothes.
        ShowCommitted();
        if (workingCopy.isWear)
            mainChangeClothes.ChangeClothesSit(partType, nowClothesName, isInit: true);
    }
}
