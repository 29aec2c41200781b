namespace PetClinic.Game.Treatment;

/// <summary>The moving part of a tool: it swings out and back, over and over, while it is told to.</summary>
public sealed class Wiggle : Component
{
    public Vector3 Shift { get; set; }
    public float Turn { get; set; }
    public float Seconds { get; set; }

    private Tween Swing => field ??= Tween.Chain(Node)
        .Append(Node.MoveLocalTo(Node.LocalPosition + Shift, Seconds))
        .Join(Node.TurnTo(Node.LocalAngle + Turn, Seconds))
        .Looped(Tween.Forever, LoopKind.Yoyo);

    public void Restart() => Swing.Restart();

    public void Pause() => Swing.Pause();
}
