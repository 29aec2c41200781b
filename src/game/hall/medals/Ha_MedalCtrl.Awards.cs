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

    /// <summary>
    /// How far the window keeps from the corner buttons and the screen's edge: a little less than the hall's left end
    /// leaves it on a 16:9 screen, where the camera so stays.
    /// </summary>
    private const float WindowMargin = 0.3f;

    public void OnCloseLoading()
    {
        if (MyGlobal.Instance.activeRoomType != RoomNameType.HallRoom)
            return;

        HintAtNewMedal();
        float ratio = Record.NextMedalProgress();
        bool isFull = ratio >= 1;
        if (isFull)
        {
            AllowInput(false);
            ShowWall();
        }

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

    /// <summary>
    /// Brings the wall's window into the part of the view that the corner buttons leave clear, so that the child sees
    /// the bar fill and the medal land wherever the hall was left and whatever the screen's width.
    /// </summary>
    private void ShowWall()
    {
        if (RoomBase.Instance is not HallRoom hall)
            return;
        float x = medalWindowTf.Position.X;
        float half = MedalWallTemplate.WindowSize.X / Geometry.PixelsPerUnit / 2 + WindowMargin;
        MoveCam.Instance.GlideToShow(x - half, x + half + hall.CornerButtonsWidth);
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
