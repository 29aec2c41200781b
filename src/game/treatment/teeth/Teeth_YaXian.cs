/*
 * Swings the thread endlessly from touch to release, then brings it home, both by way of
 * MoveThread.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The floss, whose thread saws to and fro while it is held.</summary>
public sealed class Teeth_YaXian : Tr_Drag
{
    private const float SawDistance = 0.15f;
    private const float SawSeconds = 0.15f;

    protected override SoundType HeldSound => SoundType.yaxian;

    protected override TrayRule WhenTaken => TrayRule.Settles;

    private Node yaxian => Node.RequireChild("yaxian");

    public override void TouchDown()
    {
        base.TouchDown();
        MoveThread(SawDistance).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public override void TouchUp()
    {
        base.TouchUp();
        MoveThread(0);
    }

    private Tween MoveThread(float x)
    {
        // The sawing has no end of its own, so it must be stopped here or it would work against
        // the move back to 0.
        yaxian.KillTweens();
        return yaxian.MoveLocalXTo(x, SawSeconds);
    }
}
