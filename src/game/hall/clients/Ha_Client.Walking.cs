/*
 * Walks a client along the route points of its waiting place. MoveToWaitArea and MoveOutHall set
 * the state and hand a sequence of legs to StartWalk, which stops the walk under way and then runs
 * onStartMoving, the legs, the arrival action and onEndMoving in that order. Arrival leads into
 * PutInWaitArea or, on the way out, to CompleteClient. The current leg's tween is killed and
 * paused together with the two of the hop.
 */
namespace PetClinic.Game.Hall;

// The ways in and out, one tween to a leg. Depth follows height, so that whoever is lower on the floor is in front.
public sealed partial class Ha_Client
{
    public Action? onStartMoving;
    public Action? onEndMoving;

    private Tween? moveTween;
    private Routine? moveingCoro;
    /// <summary>
    /// The route point last headed for on the way in, from which a redirected client picks up its
    /// new route.
    /// </summary>
    private Node? nextMovePoint;
    private bool isWalkPaused;

    /// <summary>Also turns a client round who is already on the way to another place.</summary>
    public void MoveToWaitArea(Ha_WaitArea waitArea)
    {
        // Caught in the middle of the hop, the animal may already have gone ahead to the old seat.
        if (stateType == ClientStateType.waitToTreat && holdAnimal is not null)
            PutAnimalIn(holdAnimal);

        (tarWaitArea, waitArea.nowClient, stateType) = (waitArea, this, ClientStateType.moveToWaitArea);
        StartWalk(MoveToWaitArea_Anim(waitArea), () =>
        {
            stateType = ClientStateType.waitToTreat;
            PutInWaitArea(isInit: false);
        });
    }

    public void MoveOutHall()
    {
        stateType = ClientStateType.moveOut;
        // Comes before the walk, because each leg takes its direction and duration from where the
        // node stands.
        PutOutWaitArea();
        StartWalk(MoveOutHall_Anim(tarWaitArea!), () =>
        {
            (tarWaitArea, stateType) = (null, ClientStateType.none);
            hallRoom.sickCtrl.CompleteClient(this);
        });
    }

    public void KillTween()
    {
        moveTween?.Kill();
        moveXTween?.Kill();
        moveYTween?.Kill();
    }

    public void PlayPauseTween(bool isPlay)
    {
        // Remembered for Leg, so that a leg begun during a pause starts paused.
        isWalkPaused = !isPlay;
        foreach (var tween in (ReadOnlySpan<Tween?>)[moveTween, moveXTween, moveYTween])
        {
            if (isPlay)
                tween?.Resume();
            else
                tween?.Pause();
        }
    }

    private static Vector3 OnFloor(Node point) => point.Position with { Z = point.Y };

    private void StopWalking()
    {
        moveingCoro?.Stop();
        KillTween();
        isWalkPaused = false;
    }

    private void StartWalk(IEnumerator<Wait> legs, Action onArrived)
    {
        StopWalking();
        moveingCoro = RoutineUtils.StartRoutine(Walk(), this);

        IEnumerator<Wait> Walk()
        {
            onStartMoving?.Invoke();
            yield return Wait.For(legs);
            onArrived();
            onEndMoving?.Invoke();
        }
    }

    private IEnumerator<Wait> MoveToWaitArea_Anim(Ha_WaitArea place)
    {
        var ctrl = hallRoom.sickCtrl;
        // The drawing order doubles as the mark of being outside; a client already indoors skips
        // the door.
        if (sortingGroup.Order == HallOrder.ClientOutside)
        {
            yield return Leg(ctrl.doorOutsidePoint);
            sortingGroup.Order = HallOrder.People;
            ctrl.onClientThroughDoor?.Invoke();
            AudioManager.Instance.PlaySound(SoundType.clientEnterDoor);
        }

        var path = place.clintMovePoints;
        int first = nextMovePoint is null ? 0 : path.IndexOf(nextMovePoint);
        // On a route a, b, c with nextMovePoint b, the walk goes on at b. Without a nextMovePoint
        // it starts at a; with one that is not on this route it heads straight for c.
        for (int i = first < 0 ? path.Count - 1 : first; i < path.Count; i++)
            yield return Leg(nextMovePoint = path[i]);
    }

    private IEnumerator<Wait> MoveOutHall_Anim(Ha_WaitArea place)
    {
        var ctrl = hallRoom.sickCtrl;
        for (int i = place.clintMovePoints.Count - 1; i >= 0; i--)
            yield return Leg(place.clintMovePoints[i]);
        hallRoom.TikoHelloAnim();

        yield return Leg(ctrl.doorInsidePoint);
        ctrl.onClientThroughDoor?.Invoke();
        yield return Leg(ctrl.doorOutsidePoint);
        // Set only past the door; this is what sends the next walk in through the door again.
        sortingGroup.Order = HallOrder.ClientOutside;
        yield return Leg(ctrl.clientSpawnPoint);
    }

    private Wait Leg(Node point)
    {
        Face(right: point.X > Node.X);
        // Both ends of the tween now have Z equal to Y, so depth follows height all along the leg.
        Node.Z = Node.Y;
        // Flat distance over speed keeps one pace on long and short legs: 6 units at a moveSpeed
        // of 3 take 2 s.
        moveTween = Node.MoveTo(OnFloor(point), Vector2.Distance(Node.Position.Flat(), point.Position.Flat()) / moveSpeed);
        moveTween.Eased(Ease.Linear);
        return Wait.For(isWalkPaused ? moveTween.Pause() : moveTween);
    }

    /// <summary>A dog walking alongside turns too, but keeps to its side.</summary>
    private void Face(bool right) => baseTf.LocalScale = follow_beside.LocalScale = new(right ? -1 : 1, 1);
}
