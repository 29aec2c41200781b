namespace PetClinic.Game.Hall;

// At every entry to the hall the bar grows; when it is full, the newest medal is shown and flown to the wall.
public sealed partial class Ha_MedalCtrl
{
    private const float BarGrowTime = 1;
    private const float BarResetTime = 0.3f;
    private const float BarResetDelay = 0.5f;
    private const float FlightTime = 1;
    private const float ShrinkTime = 0.8f;
    private const int FlightOrder = 20;

    public void OnCloseLoading()
    {
        if (MyGlobal.Instance.activeRoomType != RoomNameType.HallRoom)
            return;

        HintAtNewMedal();
        float ratio = Record.NextMedalProgress();
        bool isFull = ratio >= 1;
        if (isFull)
            AllowInput(false);
        medalPro.SetRatioTween(ratio, BarGrowTime, 0, isFull ? ShowAward : () => AllowInput(true));
        AddDueMedals();
        SaveManager.Instance.SaveMyDataInfo();
    }

    private static void AllowInput(bool isAllowed)
    {
        MyGlobal.Instance.eventSystem.Enabled = isAllowed;
        TouchFrame.Instance.allTouchCanUse = isAllowed;
    }

    private static void AddDueMedals()
    {
        int due = CalculateUnlockMedalCount(Record.treatAnimalTimes);
        for (int id = Record.rewardMedals.Count + 1; id <= due; id++)
        {
            Record.isNeedHintMedal = true;
            Record.rewardMedals.Add(new() { medalId = id });
            MyFlurry.LogMilestone("获得{0}个勋章", id);
        }
    }

    private void HintAtNewMedal()
    {
        if (!Record.isNeedHintMedal)
            return;
        medalHint.SetMedalSpr(NewestMedal);
        medalHint.ShowHideHint(true);
    }

    private void ShowAward()
    {
        var showMedal = new Node("showMedal") { Active = false };
        showMedal.Add(new SpriteView { Sprite = NewestMedal, Order = FlightOrder });
        AudioManager.Instance.PlaySound(SoundType.rewardMedal);
        GameUI.Instance.ShowUI(UIPanelEnum.UI_ShowMedalPanel, NewestMedal, (ImageView shown) => FlyToWall(showMedal, shown.Node));
    }

    private void FlyToWall(Node showMedal, Node shown)
    {
        showMedal.LocalScale = shown.Parent!.LocalScale;
        showMedal.Active = true;
        showMedal.Place(RoomBase.Instance?.Node, shown.Position);
        showMedal.ScaleTo(1, ShrinkTime);
        showMedal.MoveTo(medalWindowTf.Position, FlightTime).Then(() =>
        {
            medalPro.SetRatioTween(0, BarResetTime, BarResetDelay, null);
            showMedal.Destroy();
            HintAtNewMedal();
            AllowInput(true);
        });
    }
}
