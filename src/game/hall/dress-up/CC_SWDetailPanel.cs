/*
 * Shows the selected part's item in one of two ways: a price with a buy button if coins still lock
 * it, otherwise a switch that wears it or takes it off. It keeps no selection of its own but reads
 * the panel's selected button through Selected. The arrows and the switch call
 * UI_MainChangeClothesPanel, whose events come back to UpdateDetail and DecUpdateSwitchBtn to
 * refresh the strip. Init has to run first, as it stores the panel and finds the controls.
 */
namespace PetClinic.Game.Hall;

/// <summary>The strip under the mascot: two arrows, and between them the shown item's price or its wear switch.</summary>
public sealed class CC_SWDetailPanel : Component
{
    public Sprite switchOnSpr_zh = null!;
    public Sprite switchOffSpr_zh = null!;
    public Sprite switchOnSpr_en = null!;
    public Sprite switchOffSpr_en = null!;
    public Button lBtn = null!;
    public Button rBtn = null!;
    public Node coinPanelTf = null!;
    public Node switchPanelTf = null!;
    public NumberLabel coinText = null!;
    public Button coinBuyBtn = null!;
    public UIExecute switchBtn = null!;
    public ImageView switchImg = null!;
    public bool isSwitchOn = true;
    public ClothesPartType nowPartType;
    public string nowClothesName = "";

    private UI_MainChangeClothesPanel mainChangeClothes = null!;

    /// <summary>
    /// Looked up anew on each use, so a change of part needs no update here.
    /// </summary>
    private ClothesPartBtn Selected => mainChangeClothes.nowSeleClothesPartBtn;

    public void Init(UI_MainChangeClothesPanel panel)
    {
        mainChangeClothes = panel;
        lBtn = Node.RequireInChild<Button>("lBtn");
        rBtn = Node.RequireInChild<Button>("rBtn");
        coinPanelTf = Node.RequireChild("coinPanel");
        switchPanelTf = Node.RequireChild("switchPanel");
        coinText = coinPanelTf.RequireInChild<NumberLabel>("coinText");
        coinBuyBtn = coinPanelTf.RequireInChild<Button>("buyBtn");
        switchBtn = switchPanelTf.Require<UIExecute>();
        switchImg = switchPanelTf.RequireInChild<ImageView>("switchImg");

        lBtn.Clicked += panel.WhileOnTop(() => Browse(-1));
        rBtn.Clicked += panel.WhileOnTop(() => Browse(1));
        coinBuyBtn.Clicked += panel.WhileOnTop(panel.CoinBuyClothesPart);
        switchBtn.onClick = panel.WhileOnTop(OnClickSwitchBtn);
        panel.onUpdateSwDetail += UpdateDetail;
        panel.onDressPreClothesPart += DecUpdateSwitchBtn;
    }

    public void OnClickSwitchBtn() => DressUp(!isSwitchOn);

    /// <summary>Puts the shown item on, or the default in its place. A default item itself stays on.</summary>
    public void DressUp(bool isDressUp)
    {
        // When an item can't be taken off, this is false and so is isDressUp: the outfit is left
        // alone, and UpdatePre below sets the switch back to on.
        bool takesOff = !isDressUp && UI_MainChangeClothesPanel.CanUnDressClothesPart(Selected);
        if (isDressUp || takesOff)
        {
            string item = takesOff ? Selected.partType.DefaultItem() : Selected.nowClothesName;
            mainChangeClothes.ChangeClothesSit(Selected.partType, item, isInit: false);
        }

        UpdatePre(!takesOff);
    }

    /// <summary>
    /// Changes only the flag and the picture, not the outfit. OnClickSwitchBtn inverts the flag, so
    /// it must match what is worn or the next tap asks for the wrong thing.
    /// </summary>
    public void UpdatePre(bool toSwitchOn)
    {
        isSwitchOn = toSwitchOn;
        var (on, off) = DontDestory.Iszh ? (switchOnSpr_zh, switchOffSpr_zh) : (switchOnSpr_en, switchOffSpr_en);
        switchImg.Sprite = toSwitchOn ? on : off;
    }

    public void DecUpdateSwitchBtn(ClothesPartType partType, string clothesName)
    {
        // A change to another part says nothing about the item shown here. For the selected part,
        // the switch is on if the shown item is the one in the part's record.
        if (partType == mainChangeClothes.nowSeleClothesPartType)
            UpdatePre(Selected.ShowsCommitted);
    }

    public void UpdateDetail()
    {
        // Both are hidden first, so that just one is left showing.
        HieAllPanel();
        // The price is read only for a locked item; the lookup relies on such an item having a
        // lock detail.
        if (Selected.ShowsLocked)
            coinText.Value = UI_MainChangeClothesPanel.GetLockDetail(Selected)!.needCoin;
        (Selected.ShowsLocked ? coinPanelTf : switchPanelTf).Active = true;
    }

    public void HieAllPanel() => coinPanelTf.Active = switchPanelTf.Active = false;

    private void Browse(int step)
    {
        // The step comes before the refresh, so that the refresh works with the new item.
        mainChangeClothes.ChangeClothesPartIndex(Selected.partType, Selected, step);
        mainChangeClothes.UpdateSwDetail();
    }
}
