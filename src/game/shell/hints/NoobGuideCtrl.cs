/*
 * StartDragHint runs a routine that repeats the pass until EndDragHint or another start stops it.
 * In each pass the hand presses, moves, reports its arrival, lifts and hides. The routine and the
 * move tween are separate, so ending a hint has to stop both.
 */
namespace PetClinic.Game.Shell;

/// <summary>The beginner's guide: shows a drag by moving the hint hand from one point to another, over and over.</summary>
public sealed class NoobGuideCtrl : SceneSingleton<NoobGuideCtrl>
{
    private const float PressDelay = 0.2f;
    private const float MoveDelay = 1;
    private const float SecondsPerUnit = 0.25f;

    /// <summary>What one pass takes besides the move itself.</summary>
    private const float PassOverhead = 2;

    private Routine? dragHintCoro;
    private Tween? hintHandMoveTween;

    public bool isFinAllNoobGuide { get; }

    /// <summary>Made, hidden, on first use, and again if it has been destroyed.</summary>
    public HintHand hintHand => field.IsAlive() ? field : field = CreateHand();

    /// <summary>
    /// Keep delayHandUp within 0.7: the move's delay of 1, this wait and the 0.3 second lift must
    /// fit into the pass overhead of 2, or the next pass cuts the lift short.
    /// </summary>
    public void StartDragHint(Vector3 startPos, Vector3 endPos, Action? onArriveEndPos = null, float delayHandUp = 0.3f)
    {
        dragHintCoro?.Stop();
        dragHintCoro = StartRoutine(RepeatDrag(startPos, endPos, onArriveEndPos, delayHandUp));
    }

    public void EndDragHint()
    {
        dragHintCoro?.Stop();
        hintHandMoveTween?.Kill();
        HideHand();
    }

    private HintHand CreateHand()
    {
        var hand = SpawnManager.Instance.CreateObject_Temp<HintHand>(MyConst.hintHand, Node)
            ?? throw new InvalidOperationException("There is no template for the hint hand.");
        hand.Node.Active = false;
        return hand;
    }

    private IEnumerator<Wait> RepeatDrag(Vector3 from, Vector3 to, Action? onArrive, float delayHandUp)
    {
        // Depth is ignored. A drag of 4 units moves for 1 second, and its pass lasts 3.
        float seconds = Vector2.Distance(from.Flat(), to.Flat()) * SecondsPerUnit;
        while (true)
        {
            hintHand.Node.Active = true;
            // A restarted hint may still have the old move running, which would pull the hand away
            // from its new start.
            hintHandMoveTween?.Kill();
            hintHand.Node.Position = from;
            hintHand.HandsDown(PressDelay, showClickEffect: false);
            hintHandMoveTween = hintHand.Node.MoveTo(to, seconds).Eased(Ease.InOutSine).Delayed(MoveDelay).Then(() =>
            {
                onArrive?.Invoke();
                hintHand.HandsUp(delayHandUp, HideHand);
            });
            yield return Wait.Seconds(seconds + PassOverhead);
        }
    }

    private void HideHand() => hintHand.Node.Active = false;
}
