/*
 * Runs start-up as one routine that halts at each gate until the service calls back. StartUp waits
 * in turn for ZarnUser, ATT and the splash ad, then plays the logo and starts the save read.
 * OnLogoFinished raises the flag that the read was given as its condition, and OnStartRoomBuilt
 * announces the room, shows the canvas and removes this component.
 */
using PetClinic.Game.Services.TikoFMK;
using PetClinic.Game.Services.ZarnFWK;

namespace PetClinic.Game.Shell;

/// <summary>The start-up sequence: passes the services' gates one a frame, plays the logo and builds the start room.</summary>
public sealed class Start_Anim : Component
{
    /// <summary>Hidden until the start room is there.</summary>
    public WidgetCanvas upCanvas = null!;

    private bool isAllowCreatStartRoom;

    private static ZarnvaleAnim Logo => ZarnvaleAnim.Instance ?? throw new InvalidOperationException("The scene has no logo.");

    protected override void OnStart() => StartRoutine(StartUp());

    /// <summary>Asks a service now, and waits for its callback.</summary>
    private static Wait Answer(Action<Action> ask)
    {
        // The flag exists before the service is asked, so a callback made at once still counts. A
        // callback that does not come holds start-up at that gate.
        bool answered = false;
        ask(() => answered = true);
        return Wait.Until(() => answered);
    }

    private IEnumerator<Wait> StartUp()
    {
        SceneProperty.Instance.SetMainCam_Func = SceneProperty.FindMainCamera;
        SaveManager.Instance.DataInfo.openGameTimes++;
        Logo.onAnimFin += OnLogoFinished;
        Logo.InitAnim();
        upCanvas.Node.Active = false;
        yield return Answer(ZarnUser.ShowPrivacyAtFirst);

        yield return Answer(ATT.OnReady);

        // Analytics and ads are set up only after both gates above have answered.
        MyVersionChecker.CheckVersion();
        MyFlurry.Instance.InitFirebase();
        AdMobInterstitialAds.Instance.adsCount = 1;
        AdMobRewardedAds.Instance.adsCount = 1;
        yield return Answer(closed => AdMobSplashOpenAds.Instance.InitAndSplashAds(closed.Invoke));

        PromoIconManager.Instance.DoInit();
        PromoIconManager.Instance.AnalyticsListener += MyFlurry.LogEvent;
        Logo.PlayAnim();
        // The flag is passed as a lambda so that its later change is seen; a plain value would be
        // fixed at this call.
        SaveManager.Instance.ReadData(isReadAllData: false, isAsync: false, () => isAllowCreatStartRoom, OnStartRoomBuilt);
    }

    private void OnLogoFinished()
    {
        Logo.Node.Active = false;
        isAllowCreatStartRoom = true;
    }

    private void OnStartRoomBuilt()
    {
        // CloseLoading makes MoveCam read the active room's path and allow panning, so the room
        // must be in place by now.
        EventManager.Instance.Send(EventID.DoneLoading, MyGlobal.Instance.activeRoomType);
        EventManager.Instance.Send(EventID.CloseLoading, MyGlobal.Instance.activeRoomType);
        Logo.Node.Destroy();
        upCanvas.Node.Active = true;
        Destroy();
    }
}
