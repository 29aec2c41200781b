namespace PetClinic.Game.Shell;

/// <summary>A collider button that shows a pooled copy of an effect at each click.</summary>
public sealed class ClickToCreateEffect : MyCollButton
{
    public Template? effect;

    /// <summary>Where the copy appears. Without one, where the click was.</summary>
    public Node? createPoint;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick += CreateEffect;
    }

    private void CreateEffect() => ObjectPool.Instance.CreateObject(effect, createPoint?.Position ?? clickPos_W);
}
