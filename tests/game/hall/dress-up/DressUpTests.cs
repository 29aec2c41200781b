/*
 * Works the dress-up panel by touch and checks the coins, the locks, the popups and the look that
 * ends up on the hall's mascot and in the save. Open sets the coins, enters the hall and keeps the
 * panel in a field, which has to be set again when a test reopens the dress-up. LookOf turns a
 * skeleton into plain values, so the panel's mascot, the hall's and the one after a relaunch can
 * be compared. Confirm waits for one type of popup, so a run of Confirm calls also fixes the order
 * in which popups appear.
 */
using static PetClinic.Game.Hall.ClothesPartType;

namespace PetClinic.Game.Tests.Hall;

/// <summary>The dress-up by touch: browsing, wearing, buying and leaving.</summary>
public sealed class DressUpTests : IDisposable
{
    private const string Crown = "clothes9";
    private const int CrownPrice = 180;

    private readonly Player player = new(new PlayerOptions().AsReturningPlayer());
    private UI_MainChangeClothesPanel panel = null!;

    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    private bool IsOpen => player.Sees<UI_MainChangeClothesPanel>();

    private SkeletonView HallMascot => player.Hall().ha_tiko.skAnim;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnItemIsRefusedThenBoughtAndAllIsThereAfterARelaunch()
    {
        // 179 coins are one short of the crown's price, the closest case that must be refused.
        Open(coins: CrownPrice - 1);
        player.TryOn(hat, Crown);
        Assert.True(player.Sees("hatBtn/lockPre"));
        Assert.Equal(CrownPrice, panel.swDetailPanel.coinText.Value);
        player.Tap("buyBtn");
        Confirm<UI_CoinNotEnoughPanel>();
        // Leaving with the unpaid crown on trial first brings the hint that it is not bought;
        // accepting that tries to buy it and so leads to the same refusal as the buy button.
        // Nothing may have changed after both routes.
        player.Tap(panel.confirmBtn);
        Confirm<UI_NotPurchaseClothesHintPanel>();
        Confirm<UI_CoinNotEnoughPanel>();
        Assert.Equal((true, CrownPrice - 1, 0), (IsOpen, Saved.coinNum, Saved.tikoDressUpTimes));

        // Brings the coins to exactly 180, so the purchase must succeed and leave 0.
        Saved.coinNum++;
        player.Wear(hat, Crown);
        Assert.Equal((0, true, false), (panel.coinText.Value, panel.swDetailPanel.isSwitchOn, player.Sees("hatBtn/lockPre")));
        player.Wear(suit, "clothes2");
        player.Tap("colour5");
        // Taken before the confirming tap, as the expected look for the hall, for the relaunched
        // hall and for the reopened panel.
        var chosen = LookOf(panel.charaSkGra);
        player.Tap(panel.confirmBtn);
        Assert.Equal(chosen, LookOf(HallMascot));

        player.Relaunch();
        player.ReachHall();
        Assert.Equal(chosen, LookOf(HallMascot));
        Assert.Equal(chosen, LookOf(player.OpenDressUp().charaSkGra));
        Assert.Equal((0, false), (Saved.coinNum, UI_MainChangeClothesPanel.IsCoinLocked(hat, Crown)));
        // The chosen colour has to reach the hair slot, while toufaxian must stay untinted.
        Assert.NotEqual(Mascot.FirstHairTint.Light, HallMascot.Slot("toufa").Colour);
        Assert.Equal(Rgba.White, HallMascot.Slot("toufaxian").Colour);
    }

    [Theory]
    [InlineData("buyBtn", "buyBtn")]
    [InlineData("buyBtn", "confirmBtn")]
    [InlineData("confirmBtn", "buyBtn")]
    [InlineData("buyBtn", "rBtn")]
    [InlineData("confirmBtn", "lBtn")]
    public void TwoFingersPayOnceAndForTheItemThatWasOffered(string first, string second)
    {
        Open(coins: 1000);
        player.TryOn(hat, Crown);
        // ToList carries out both presses before any finger lifts, so the two buttons are held at
        // the same time.
        var fingers = new[] { first, second }.Select(name => player.Press(player.Find($"UI_MainChangeClothes/{name}"))).ToList();
        fingers.ForEach(finger => finger.Lift());

        // Answers whatever popups the two presses raised until none is left, again with two
        // fingers on the same button, since a double confirmation could charge twice.
        while (player.Sees<DressUpPopup>())
        {
            player.Wait(0.4f);
            var yes = ((Spot)player.Find<DressUpPopup>().confirmBtn).Pixel;
            new List<Finger> { player.Press(yes), player.Press(yes) }.ForEach(finger => finger.Lift());
        }

        // Depending on the pair of buttons the panel may have closed already. Closing it here if
        // it has not lets all five cases share one result: 1000 - 180 = 820 coins and one dress-up
        // counted.
        if (IsOpen)
            player.Tap(panel.confirmBtn);
        Assert.Equal((1000 - CrownPrice, 1), (Saved.coinNum, Saved.tikoDressUpTimes));
        Assert.Equal("toushi9", HallMascot.Slot("toushi").Attachment);
    }

    /// <summary>
    /// The first two rows show hair stepping from its last item to clothesDef and back, the other
    /// two a jacket going straight between clothes10 and clothes1. The third row taps the part's
    /// own button, which steps forward as the right arrow does.
    /// </summary>
    [Theory]
    [InlineData(hair, "clothes10", "rBtn", "clothesDef")]
    [InlineData(hair, "clothesDef", "lBtn", "clothes10")]
    [InlineData(jacket, "clothes10", "jacketBtn", "clothes1")]
    [InlineData(jacket, "clothes1", "lBtn", "clothes10")]
    public void BrowsingWrapsRoundAndOnlyHairReachesItsDefault(ClothesPartType part, string from, string button, string to)
    {
        Open();
        player.TryOn(part, from);
        player.Tap(button);
        Assert.Equal(to, panel.nowSeleClothesPartBtn.nowClothesName);
        Assert.True(player.Sees($"{part}Btn/{to}"));
    }

    [Fact]
    public void WhatSheWearsAfterLeavingAPreviewIsWhatIsSaved()
    {
        Open();
        player.Wear(suit, "clothes2");
        player.TryOn(suit, "clothes8");
        player.Tap("hatBtn");
        // The suit clothes8 was only on trial, so turning to the hat puts the worn clothes2 back
        // on her.
        Assert.EndsWith("taoshangyi2", panel.charaSkGra.Slot("shangyi").Attachment);

        player.Tap("jacketBtn");
        // Turning to the jacket takes the suit off and brings back a separate top and bottom,
        // which is why the saved list below has jacket and pants but no suit.
        Assert.Equal(("shangyi1", "xiayiDef"), (panel.charaSkGra.Slot("shangyi").Attachment, panel.charaSkGra.Slot("xiayi").Attachment));
        var shown = LookOf(panel.charaSkGra);
        // Tried on but not worn, so confirming must save the look captured just before.
        player.TryOn(jacket, "clothes2");
        player.Tap(panel.confirmBtn);
        Assert.Equal(shown, LookOf(HallMascot));
        Assert.Equal([hair, jacket, pants, hat, bag], Saved.clothesPartDatas.Where(part => part.isWear).Select(part => part.partType));
    }

    [Fact]
    public void BackSavesNothingAndAsksOnlyWhileAnItemIsOnTrial()
    {
        Open();
        var before = LookOf(HallMascot);
        // In this first visit everything touched is worn, so Back closes the panel at once without
        // a popup, and yet none of it is kept.
        player.Tap("swdetailPanel/switchPanel");
        Assert.True(panel.swDetailPanel.isSwitchOn);
        player.Wear(jacket, "clothes2");
        player.Tap("colour3");
        player.Tap(panel.backBtn);
        Assert.False(IsOpen);

        panel = player.OpenDressUp();
        player.Tap("hatBtn");
        player.Tap("swdetailPanel/switchPanel");
        Assert.Null(panel.charaSkGra.Slot("toushi").Attachment);
        player.Tap(panel.backBtn);
        // Closing the question keeps the dress-up open, which is why Back can be tapped again;
        // only confirming it leaves.
        player.Tap(player.WaitForPanel<UI_NotSaveAvatarPanel>().closeBtn);
        player.Tap(panel.backBtn);
        Confirm<UI_NotSaveAvatarPanel>();
        Assert.False(IsOpen);
        Assert.Equal(before, LookOf(HallMascot));
    }

    [Fact]
    public void SavedClothesThatTheTableLacksFallBackAndAreLogged()
    {
        // The order of the records matters: the first has to be the hair's for the cast to
        // succeed, and the second is the jacket's, whose unknown name must fall back to the
        // default top. C# lets 42 be cast to the enum whether or not a member has that value.
        var records = Saved.clothesPartDatas;
        ((ClothesPartSaveData_Hair)records[0]).seleColorIndex = 99;
        records[1].nowSeleClothesName = "clothes77";
        records.Add(new() { partType = (ClothesPartType)42, nowSeleClothesName = "clothes1", isWear = true });
        SaveManager.Instance.SaveMyDataInfo();
        player.Relaunch();

        Open();
        Assert.Equal("shangyimorenDef", HallMascot.Slot("shangyimoren").Attachment);
        Assert.Equal(LookOf(HallMascot), LookOf(panel.charaSkGra));
        Assert.Contains(player.Logged, entry => entry.Text.Contains("clothes77"));
    }

    [Fact]
    public void ASecondOpeningWhileTheDressUpIsUpIsIgnored()
    {
        Open();
        player.Hall().ShowMainChangeClothesPanel();
        // Gives a second panel time to appear before the open ones are counted.
        player.Wait(1);
        Assert.Single(GameUI.Instance.uiIns_List, shown => shown.panelType == UIPanelEnum.UI_MainChangeClothes);
        player.Tap(panel.confirmBtn);
        player.WaitUntil(() => !IsOpen, "the dress-up to close");
    }

    /// <summary>
    /// Lists compare slot by slot in order, and empty slots take part as null, so a piece that is
    /// missing on one side shows up as a difference.
    /// </summary>
    private static List<(string?, Rgba, Rgba)> LookOf(SkeletonView mascot) =>
        [.. mascot.Slots.Select(slot => (slot.Attachment, slot.Colour, slot.Dark))];

    private void Open(int coins = 0)
    {
        Saved.coinNum = coins;
        player.ReachHall();
        panel = player.OpenDressUp();
    }

    private void Confirm<T>() where T : DressUpPopup => player.Tap(player.WaitForPanel<T>().confirmBtn);
}
