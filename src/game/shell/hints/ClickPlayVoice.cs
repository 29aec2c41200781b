/*
 * Listens to the shared TouchFrame from start to destruction and tests each touch against its own
 * collider. A touch that hits, and is not on the UI, goes on to OnClick, which decides whether and
 * how the voice is played.
 */
namespace PetClinic.Game.Shell;

/// <summary>Speaks when its collider is touched, once the beginner's guide is finished.</summary>
public class ClickPlayVoice : Component
{
    public bool ignoreUI;
    public bool canPlayVoice = true;
    public bool isLimitTimes = true;
    public SoundType soundType = SoundType.none;

    private Collider? coll2D;
    private TouchFrame? touchFrame;

    protected override void OnStart()
    {
        coll2D = Node.Get<Collider>();
        touchFrame = TouchFrame.Instance;
        touchFrame.onTouchDown += OnTouchDown;
    }

    /// <summary>
    /// The touch frame is null if OnStart never ran.
    /// </summary>
    protected override void OnDestroy() => touchFrame?.onTouchDown -= OnTouchDown;

    protected virtual void OnTouchDown(Vector2 touchPos)
    {
        // The first current touch gives the point for the collider; the reported position is only
        // the fallback, yet the UI test uses it.
        var pointer = Stage.Current.Touches.Current is [var first, ..] ? first.Position : touchPos;
        var point = SceneProperty.Instance.MainCam.ScreenToWorld(pointer);
        if (coll2D is { IsRunning: true } && coll2D.Contains(point) && !IsHitUI(touchPos))
            OnClick();
    }

    protected virtual bool IsHitUI(Vector2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos);

    protected virtual void OnClick()
    {
        if (!canPlayVoice || !NoobGuideCtrl.Instance.isFinAllNoobGuide)
            return;
        if (isLimitTimes)
            AudioManager.Instance.PlayVoice_limitTimes(soundType);
        else
            AudioManager.Instance.PlayVoice(soundType);
    }
}
