/*
 * Turns the hand between its raised angle, -20, and its pressed angle, 0. Both directions share
 * one tween, so a new turn replaces the one under way.
 */
namespace PetClinic.Game.Shell;

/// <summary>The pointing hand of a hint. Pressed down, its fingertip lies on its node.</summary>
public sealed class HintHand : BasicEntity
{
    private const float RaisedAngle = -20;
    private const float TurnSeconds = 0.3f;

    public Node hand_Tf = null!;
    public ParticleEmitter Click_Partic = null!;

    private Tween? handRotateTween;

    public void HandsDown(float delayDown, bool showClickEffect)
    {
        hand_Tf.Active = true;
        Turn(RaisedAngle, 0, delayDown).Eased(Ease.InQuad).Then(showClickEffect ? Click_Partic.Play : null);
    }

    public void HandsUp(float delayUp, CallBack? onUped) =>
        Turn(0, RaisedAngle, delayUp).Eased(Ease.OutQuad).Then(() => onUped?.Invoke());

    private Tween Turn(float from, float to, float delay)
    {
        handRotateTween?.Kill();
        // Set at once, before the delay, so the hand waits in its starting pose whatever angle the
        // last turn left.
        hand_Tf.LocalAngle = from;
        return handRotateTween = hand_Tf.TurnTo(to, TurnSeconds).Delayed(delay);
    }
}
