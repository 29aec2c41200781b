/*
 * Follows a launch through a Player that runs the whole game, and checks timing, room events and
 * saved data on the way to the hall. xUnit builds the class anew for each test, so each starts
 * from a fresh launch and disposes of its Player afterwards. RecordEventFrames joins the events of
 * one frame into one string, so a single comparison covers both their order and which of them
 * share a frame.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The way from launch through the logo and the start room into the hall.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void BootHoldsMainBackAndTheStartRoomWaitsForTheWholeVideo()
    {
        player.Find<Start_Anim>();
        Assert.InRange(player.Stage.FrameCount, 100, 110);
        int endings = 0;
        // The handler has to be attached while the logo is on show, because Instance is null once
        // the start room is reached.
        ZarnvaleAnim.Instance!.onAnimFin += () => endings++;

        player.WaitForLogo();
        player.Wait(1.8f);
        Assert.False(player.Sees<StartRoom>() || player.Sees("upCanvas"));

        // Nothing of the start room was visible after 1.8 seconds, and 0.6 more are allowed, so
        // the change must fall between 1.8 and 2.4 seconds after the logo wait.
        player.WaitUntil(() => player.IsIn(RoomNameType.StartRoom), "the start room", seconds: 0.6f);
        Assert.Equal(1, endings);
        Assert.Null(ZarnvaleAnim.Instance);
        Assert.True(player.Sees("upCanvas"));
        Assert.Single(player.Stage.FindAll<AudioListener>());
    }

    [Fact]
    public void ATapSkipsTheVideoOnlyOnceItPlays()
    {
        player.Find<Start_Anim>();
        player.Tap("ZarnvaleAnim/bg");
        player.Wait(0.5f);
        // The first tap came too early and must have no effect half a second later. The second
        // gets 0.4 seconds to reach the start room, far less than the full video takes.
        Assert.True(player.Sees<ZarnvaleAnim>());

        player.Tap("ZarnvaleAnim/bg");
        player.WaitUntil(() => player.IsIn(RoomNameType.StartRoom), "the start room", seconds: 0.4f);
    }

    [Fact]
    public void AMissingVideoDoesNotStrandTheChild()
    {
        player.Stage.Assets.Replace("video/logo.webp", null);
        // Replacing the asset with null takes the video away. The load error is announced here,
        // and the start room must come all the same.
        player.ExpectError("video/logo.webp");
        player.WaitForRoom(RoomNameType.StartRoom);
    }

    [Fact]
    public void EventsComeInTheirFrameOrder()
    {
        var frames = RecordEventFrames();
        player.ReachStartRoom();
        string[] build = ["ApplyRoomData_Before", "ApplyRoomData_Done", "InitReturnScene", "Init_Done", "CreatRoomEntity_Done"];
        // Each string is one frame. At launch DoneLoading and CloseLoading share a frame, while on
        // the way to the hall they come in separate ones.
        Assert.Equal(
            ["OnInstantiateEntityBaseFin SetActiveRoom", .. build, "DoneLoading CloseLoading"],
            frames.Values);

        // The handlers stay registered, so the emptied dictionary fills again with the events of
        // the next room.
        frames.Clear();
        player.EnterHall();
        Assert.Equal(
            [
                "StartLoading", "SaveRoomData_BeforeB SaveRoomData_Before", "SaveRoomData_Done",
                "OnInstantiateEntityBaseFin SetActiveRoom", .. build, "DoneLoading", "CloseLoading",
            ],
            frames.Values);
        long[] at = [.. frames.Keys];
        // The last two frames are DoneLoading and CloseLoading. The first comes 120 to 123 frames
        // after StartLoading, the second exactly 30 frames later.
        Assert.InRange(at[^2] - at[0], 120, 123);
        Assert.Equal(30, at[^1] - at[^2]);
        Assert.False(player.Sees<StartRoom>());
    }

    [Fact]
    public void ARelaunchReadsBackWhatEnteringTheHallSaved()
    {
        player.ReachHall();
        Assert.Equal(1, SaveManager.Instance.DataInfo.openGameTimes);

        player.Relaunch();
        player.ReachStartRoom();
        // The save holds 1 from the first launch, and this launch adds itself to make 2. Since
        // that 2 is never written, the third launch also starts from 1 and arrives at 2.
        Assert.Equal(2, SaveManager.Instance.DataInfo.openGameTimes);
        Assert.NotNull(SaveManager.Instance.GetSavedData(SaveManager.KeyOf(RoomNameType.StartRoom)));

        // That launch saved nothing, so it is not counted.
        player.Relaunch();
        player.ReachHall();
        Assert.Equal(2, SaveManager.Instance.DataInfo.openGameTimes);
    }

    /// <summary>The quit panel and the place for ads mark their calls in the log, as the trace of an ordinary run.</summary>
    [Fact]
    public void TheQuitPanelAndLeavingTheStartRoomAreMarkedBelowErrorLevel()
    {
        player.ReachStartRoom();
        player.PressBack();
        player.Tap("QuitPanel/cancelBtn");
        player.WaitUntil(() => !player.Sees<QuitPanel>(), "the quit panel to close");
        player.EnterHall();

        Assert.Contains(new LogEntry(LogLevel.Info, "nowindex0"), player.Logged);
        Assert.Contains(new LogEntry(LogLevel.Info, AdMobInterstitialAds.LogLine), player.Logged);
        Assert.DoesNotContain(player.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIdentityEntryShowsOnlyInTheChineseEdition(bool isChina)
    {
        // The edition is fixed when a Player is constructed, so the one in the field cannot be
        // used for this.
        using var edition = new Player(new() { Game = new() { IsChina = isChina } });
        edition.ReachStartRoom();
        edition.Step();
        Assert.Equal(isChina, edition.Sees<IdVerifyCtrlShow>());
    }

    /// <summary>The names of the room events, by the frame in which they were sent.</summary>
    private SortedDictionary<long, string> RecordEventFrames()
    {
        var frames = new SortedDictionary<long, string>();
        // Only ids up to CloseLoading in the enum's order are recorded; an id placed after it
        // would not show up in the expected lists.
        foreach (var id in Enum.GetValues<EventID>().Where(id => id <= EventID.CloseLoading))
        {
            EventManager.Instance.Register(id, () =>
            {
                // Appends the id to what the frame already holds, and Trim drops the leading space
                // of a frame's first event: "DoneLoading", then "DoneLoading CloseLoading". The
                // sorted keys keep Values in the order of time.
                frames[player.Stage.FrameCount] = $"{frames.GetValueOrDefault(player.Stage.FrameCount)} {id}".Trim();
            });
        }

        return frames;
    }
}
