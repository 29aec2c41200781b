namespace PetClinic.Game.Hall;

/// <summary>A medal that is dragged or rests in the editor's window. Dropped anywhere else, it falls off the screen.</summary>
public sealed class UI_EM_MedalItem : MedalTouchItem
{
    private const float LeastSide = 150;
    private const float GlideTime = 0.5f;
    private const float InPlaceDistance = 0.1f;
    private const float SquashScale = 0.8f;
    private const float SquashTime = 0.15f;
    private const float RecoverTime = 0.5f;
    private const float FallTime = 1;

    /// <summary>How far below the screen a fall ends, in world units.</summary>
    private const float FallMargin = 2;

    private Tween? moveYTween;
    private Tween? moveTween;
    private Tween? scaleTwen;

    /// <summary>Of its collider, in canvas units.</summary>
    public Vector2 Size => Outline.Size;

    private static UI_EditMedalPanel Editor => UI_EditMedalPanel.instance!;

    private ColliderBox Outline => (ColliderBox)this_Coll2D!;

    public void SetMedal(int medalId)
    {
        this.medalId = medalId;
        img.Sprite = Editor.medalSprs[medalId - 1];
        img.SetNativeSize();
        Outline.Size = Vector2.Max(img.Widget.Size, new(LeastSide));
    }

    internal void GlideTo(Vector2 place, Action onArrival)
    {
        bool isInPlace = Vector2.Distance(Node.LocalPosition.Flat(), place) < InPlaceDistance;
        moveTween?.Kill();
        moveTween = Node.MoveLocalTo(place.WithZ(0), isInPlace ? 0 : GlideTime).Then(onArrival);
    }

    internal void Bounce(Action onSquashed)
    {
        scaleTwen?.Kill();
        scaleTwen = Node.ScaleTo(SquashScale, SquashTime).Eased(Ease.InCubic).Then(() =>
        {
            onSquashed();
            scaleTwen = Node.ScaleTo(1, RecoverTime).Eased(Ease.OutCubic);
        });
    }

    protected override void OnCreate()
    {
        MyOnTouchDown += PickUp;
        MyOnTouchUp += Drop;
    }

    private void PickUp()
    {
        moveTween?.Kill();
        moveYTween?.Kill();
        Editor.PutOutMedalWindow(this);
        Node.SetParent(Editor.Board);
        KeepGrip();
    }

    /// <summary>A medal let go just as its editor closed goes with the editor.</summary>
    private void Drop()
    {
        if (UI_EditMedalPanel.instance is null)
            return;

        if (!Outline.Bounds.Intersects_IgnoreZ(Editor.medalWindowColl2D.Bounds))
        {
            Fall();
            return;
        }

        AudioManager.Instance.PlaySound(SoundType.putOnMedal);
        Editor.PutInMedalWindow(this);
    }

    /// <summary>A medal whose fall ends as its editor closes, in the frame before the editor is gone, goes with the editor.</summary>
    private void Fall()
    {
        SetCanTouch(false);
        var editor = Editor;
        float belowScreen = -SceneProperty.Instance.HalfScreenHeight_World - Outline.Bounds.Height / 2 - FallMargin;
        moveYTween = Node.MoveYTo(belowScreen, FallTime).Eased(Ease.InQuad).Then(() =>
        {
            if (UI_EditMedalPanel.instance == editor)
                editor.DestroyMedal(this);
        });
    }
}
