namespace PetClinic.Game.Treatment;

/// <summary>Keeps something that wants a touch gently swelling and rocking for as long as it is in view.</summary>
public sealed class Bobbing : Component
{
    private Tween? swing;
    private Vector2 restScale;
    private float restAngle;

    public float Swell { get; init; } = 1.1f;
    public float Rock { get; init; }
    public float Seconds { get; init; } = 0.6f;

    protected override void OnActivate()
    {
        (restScale, restAngle) = (Node.LocalScale, Node.LocalAngle);
        Node.LocalAngle = restAngle - Rock;
        swing = Tween.Chain(this)
            .Append(Node.ScaleTo(restScale * Swell, Seconds))
            .Join(Node.TurnTo(restAngle + Rock, Seconds))
            .Swinging();
    }

    protected override void OnDeactivate()
    {
        swing?.Kill();
        (Node.LocalScale, Node.LocalAngle) = (restScale, restAngle);
    }
}
