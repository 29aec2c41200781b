namespace PetClinic.Game.Shell;

/// <summary>One change of room, from the opening of the overlay to its closing.</summary>
internal sealed class RoomSwitch(DontDestory app)
{
    private const float StartedProgress = 0.2f;
    private const float ReadingProgress = 0.6f;
    private const float CloseDelay = 0.5f;
    private const float LongestWarmUpWait = 4;

    /// <summary>Bars a second: creeping ahead of the progress, and catching up with it.</summary>
    private static readonly Vector2 BarSpeeds = new(0.03f, 0.5f);

    private float loadProgress;
    private bool allowCloseLoading;

    public void ShowLoading() => Open(() => SaveManager.Instance.SaveData(isDeleRoom: true, ReadTarget));

    public void ShowLoading_MiniGame(bool inOrOut) => Open(inOrOut ? EnterMiniGame : LeaveMiniGame);

    private void Open(Action leaveRoom) =>
        Loading.Instance.Load_ByProgress(() => loadProgress, BarSpeeds, () => Start(leaveRoom), Finish, () => allowCloseLoading);

    private void Start(Action leaveRoom)
    {
        TouchFrame.Instance.ForceUpAllFinger();
        TouchFrame.Instance.allTouchCanUse = false;
        EventManager.Instance.Send(EventID.StartLoading);
        AudioManager.Instance.StopAllSound();
        AudioManager.Instance.ReleaseClip();
        loadProgress = StartedProgress;
        leaveRoom();
    }

    /// <summary>The kept room remembers where the camera was, for it comes back there, and not where the mini game left it.</summary>
    private void EnterMiniGame()
    {
        RoomBase.Instance?.StoreCamPos();
        MyGlobal.Instance.activeRoom_Tf?.Active = false;
        RoomBase.ClearInstance();
        ReadTarget();
    }

    private void LeaveMiniGame()
    {
        if (RoomBase.Instance is { } miniGame)
            SpawnManager.Instance.MyDestory(miniGame, isReal: true);
        RoomBase.ClearInstance();

        string name = app.nextSceneName.ToString();
        var kept = Stage.Current.Roots.FirstOrDefault(root => root.Name == name && root.Get<RoomBase>() is not null);
        if (kept is null)
        {
            ReadTarget();
            return;
        }

        MyGlobal.Instance.activeRoomType = app.nextSceneName;
        EventManager.Instance.Send(EventID.SetActiveRoom, new GoData(kept.Get<RoomBase>()!.saveEntity.id.baseId, kept));
        kept.Active = true;
        kept.Get<RoomBase>()!.SetCamPos();
        loadProgress = 1;
    }

    private void ReadTarget()
    {
        loadProgress = ReadingProgress;
        MyGlobal.Instance.activeRoomType = app.nextSceneName;
        // Behind the overlay, the first room waits a while for the launch's warm-ups rather than doing their work in one frame.
        long readFrom = Clock.Frame;
        bool mayBuild() => !WarmUpThread.IsBusy || (Clock.Frame - readFrom) * Stage.StepSeconds > LongestWarmUpWait;
        SaveManager.Instance.ReadData(!SaveManager.Instance.isReadedCommonData, isAsync: true, mayBuild, () => loadProgress = 1);
    }

    private void Finish()
    {
        EventManager.Instance.Send(EventID.DoneLoading, app.nextSceneName);
        app.DelayCall(CloseDelay, Close);
    }

    private void Close()
    {
        TouchFrame.Instance.allTouchCanUse = true;
        EventManager.Instance.Send(EventID.CloseLoading, app.nextSceneName);
        allowCloseLoading = true;
    }
}
