namespace PetClinic.Game.Services;

/// <summary>The logo video of the start-up, behind a full-screen button that skips it.</summary>
public sealed class ZarnvaleAnim : Component
{
    private static readonly PerRun<ZarnvaleAnim?> instance = new();

    private Button btn = null!;
    private VideoPlayer? videoPlayer;
    private bool isInit;

    /// <summary>The video has ended or been skipped.</summary>
    public event Action? onAnimFin;

    /// <summary>The one on the first root object that has one, active or not.</summary>
    public static ZarnvaleAnim? Instance => instance.Value.IsAlive()
        ? instance.Value
        : instance.Value = Stage.Current.Roots.Select(root => root.Get<ZarnvaleAnim>()).FirstOrDefault(logo => logo is not null);

    /// <summary>Prepares the video. Only the first call does anything.</summary>
    public void InitAnim()
    {
        if (isInit)
            return;
        isInit = true;
        Node.Active = true;
        if (Stage.Current.Find<AudioListener>() is null)
            Node.Add(new AudioListener());

        videoPlayer = Node.GetBelow<VideoPlayer>(includeInactive: true)!;
        videoPlayer.Ended += FinAnim;
        videoPlayer.SetNativeSize();
        videoPlayer.Colour = Rgba.Clear;
        videoPlayer.Prepare();

        btn = Node.RequireInChild<Button>("bg");
        btn.Clicked += () => FinAnim(videoPlayer);
        btn.Interactable = false;
    }

    public void PlayAnim()
    {
        InitAnim();
        RoutineUtils.StartRoutine(Play(videoPlayer!), this);
    }

    protected override void OnDestroy() => videoPlayer?.Ended -= FinAnim;

    private IEnumerator<Wait> Play(VideoPlayer video)
    {
        yield return Wait.Until(() => video.IsPrepared);
        video.Play();
        yield return Wait.Frame;
        video.Colour = Rgba.White;
        btn.Interactable = true;
    }

    private void FinAnim(VideoPlayer source)
    {
        Node.Active = false;
        onAnimFin?.Invoke();
    }
}
