/*
 * Shows and hides panels through GameUI and taps a back button through a covering widget. One
 * popup template, registered in the constructor, serves the panel tests, and the journal records
 * events in the order they came.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The panel manager and the small widget components.</summary>
public sealed class PanelTests : FingerScene
{
    private const UIPanelEnum Popup = UIPanelEnum.UI_NotSaveAvatar;

    /// <summary>
    /// The inner panel rests at a scale of 2, so an entrance that ended at a plain 1 would be
    /// noticed.
    /// </summary>
    public PanelTests() =>
        Stage.Assets.Register($"panels/{Popup}", () => With(new UIBase()).AddWidget("panel").Scaled(2).Node.Parent!);

    private static GameUI UI => GameUI.Instance;

    [Fact]
    public void PanelsOfOneTypeStackUnlessThatIsRuledOut()
    {
        UI.onShowUI += _ => Journal.Add("show");
        UI.onHideUI += _ => Journal.Add("hide");
        UI.ShowUI(UIPanelEnum.UI_InsideRewardAd);
        UI.ShowUI(Popup);
        UI.ShowUI(Popup);
        var (first, second) = (UI.uiIns_List[0], UI.uiIns_List[1]);

        UI.HideUI(Popup);
        // The first panel is gone after these two calls, yet the journal holds a single hide for
        // them: hiding a panel that is already gone raises no event.
        UI.HideUI(first);
        Assert.Equal([second], UI.uiIns_List);
        // Takes down the remaining popup before showing its own, hence the hide and show in the
        // journal.
        UI.ShowUI_DisallowMultiple(Popup);
        Assert.Single(UI.uiIns_List);
        UI.HideAllUI();

        Assert.False(UI.IsUIShowed(Popup));
        Assert.Equal(["show", "show", "hide", "hide", "show", "hide"], Journal);
        AssertNoErrors();
    }

    [Fact]
    public void AnInterruptedPopInDoesNotShrinkTheNext()
    {
        UI.ShowUI(Popup);
        Node panel = UI.uiIns_List[0].panelTf!;
        Step(2);
        // Cuts the entrance off after two frames. If the half-grown scale were taken for the
        // resting one, the next entrance would end short of 2.
        UI.HideUI(Popup);

        UI.ShowUI(Popup);
        Assert.Equal(new Vector2(0.5f), panel.LocalScale);
        Pass(0.3f);

        Assert.Equal(new Vector2(2), panel.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackButtonLeavesUnlessItIsHeldBack(bool isHeldBack)
    {
        var button = Node.CreateRoot("elsewhere").AsWidget().Node.Add(new Button()).Node;
        button.Add(new Back_Btn { backSceneName = RoomNameType.HallRoom, onBackShifty = () => isHeldBack });
        // The cover takes the tap and passes it to the button, so "relayed" is noted in both
        // cases; only leaving depends on onBackShifty.
        Cover().Add(new UIExecute { pointClickTar = button, onClick = Note("relayed") });

        Tap();

        Assert.Equal(!isHeldBack, Loading.IsOpen);
        Assert.Equal(["relayed"], Journal);
    }
}
