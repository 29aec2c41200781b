/*
 * Adjusts a room's ends once, at its start, and sets MoveCam's overscroll for as long as the room
 * is active. That value is shared between rooms, so it is applied again on reactivation and put
 * back to the default on deactivation.
 */
namespace PetClinic.Game.Shell;

/// <summary>Moves the ends of a room narrower than the screen to the screen's edges, and keeps its overscroll small.</summary>
public sealed class FitLeftRightPoint : Component
{
    private const float NarrowRoomOverscroll = 0.1f;

    public float camSmothDis = MoveCam.DefaultOverscroll;

    private bool isInit;

    protected override void OnStart()
    {
        var (left, right) = (Node.RequireChild("Left"), Node.RequireChild("Right"));
        float halfWidth = DontDestory.Instance.HalfScreenWidth_World;
        // Only the right end is tested, which takes the room to be centred on x 0: with a half
        // width of 8, a right end at 5 moves the ends to -8 and 8.
        if (right.X < halfWidth)
        {
            left.Position = new Vector3(-halfWidth, left.Y, 0);
            right.Position = new Vector3(halfWidth, right.Y, 0);
            camSmothDis = NarrowRoomOverscroll;
        }

        isInit = true;
        MoveCam.Instance.smothDis = camSmothDis;
    }

    protected override void OnActivate()
    {
        // An activation before OnStart is skipped, because the overscroll has not been chosen yet.
        if (isInit)
            MoveCam.Instance.smothDis = camSmothDis;
    }

    protected override void OnDeactivate() => MoveCam.Instance.smothDis = MoveCam.DefaultOverscroll;
}
