namespace PetClinic.Game.Shell;

/// <summary>A mask over the screen that passes touches on only where they fall on one chosen widget.</summary>
public class NoobMaskImg : Component, IPointerListener
{
    public Widget? executeRectTf;

    /// <summary>Makes the mask's image invisible. It still stops touches.</summary>
    public void Init() => Node.Require<ImageView>().Alpha = 0;

    public virtual void OnPointerDown(PointerEvent pointer) => TargetAt(pointer)?.SendPointerDown(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => TargetAt(pointer)?.SendPointerUp(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => TargetAt(pointer)?.SendPointerClick(pointer);

    private Node? TargetAt(PointerEvent pointer) =>
        executeRectTf.IsAlive() && executeRectTf.Contains(SceneProperty.Instance.MainCam.ScreenToWorld(pointer.Position))
            ? executeRectTf.Node
            : null;
}
