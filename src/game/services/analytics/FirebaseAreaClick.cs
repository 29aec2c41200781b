namespace PetClinic.Game.Services;

/// <summary>Logs an analytics event whenever a touch begins on its object's collider.</summary>
public class FirebaseAreaClick : Component
{
    /// <summary>Counts touches that fall on a widget too.</summary>
    public bool ignoreUI;

    /// <summary>The event's name.</summary>
    public string click_firebaseStr = "";

    private readonly List<Collider> hits = [];
    private Collider? coll2D;
    private TouchFrame? touchFrame;

    public virtual bool IsHitUI(Vector2 screenPos) => !ignoreUI && DontDestory.IsPointerHitUI(screenPos);

    protected override void OnStart()
    {
        coll2D = Node.Get<Collider>();
        touchFrame = TouchFrame.Instance;
        touchFrame.onTouchDown += OnTouchDown;
    }

    protected override void OnDestroy() => touchFrame?.onTouchDown -= OnTouchDown;

    private void OnTouchDown(Vector2 touchPos)
    {
        var point = SceneProperty.Instance.MainCam.ScreenToWorld(touchPos);
        if (coll2D is not null && Colliders.At(point, hits).Contains(coll2D) && !IsHitUI(touchPos))
            MyFlurry.LogEvent(click_firebaseStr);
    }
}
