namespace PetClinic.Game.Treatment;

/// <summary>A louse that floats up out of the fur, waving, and fades away.</summary>
public sealed class LouseGhost : Component
{
    private const float Rise = 1.6f;
    private const float Seconds = 1.4f;

    protected override void OnStart()
    {
        var sprite = Node.Require<SpriteView>();
        Node.MoveLocalYTo(Node.LocalY + Rise, Seconds).Eased(Ease.OutSine);
        sprite.FadeTo(0, Seconds).Eased(Ease.InQuad).Then(Node.Destroy);
    }
}
