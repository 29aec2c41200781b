/*
 * Turns each frame's touches into press, drag and release calls on nodes. A finger that begins on
 * a node stays tied to it in a dictionary until the touch is over, so drags and the release reach
 * that node even after the finger has slid off its collider.
 */
namespace PetClinic.Platform.Physics;

/// <summary>Follows the fingers that hold an <see cref="IColliderPointer"/>.</summary>
internal sealed class ColliderPresses
{
    private readonly Dictionary<int, Node> heldByFinger = [];
    private readonly List<Collider> hits = [];

    public void Update()
    {
        foreach (var touch in Stage.Current.Touches.Current)
        {
            if (touch.Phase == TouchPhase.Began)
                Press(new(touch));
            else if (touch.IsOver && heldByFinger.Remove(touch.FingerId, out var released))
                released.Tell(static (IColliderPointer target, PointerEvent at) => target.OnColliderRelease(at), new(touch));
            else if (heldByFinger.TryGetValue(touch.FingerId, out var held))
                held.Tell(static (IColliderPointer target, PointerEvent at) => target.OnColliderDrag(at), new(touch));
        }
    }

    private void Press(PointerEvent pointer)
    {
        var node = Colliders.At(pointer.WorldPosition, hits).Find(static hit => hit.Node.Runs<IColliderPointer>())?.Node;
        // A node that another finger holds swallows the press: nothing behind it is tried.
        if (node is null || heldByFinger.ContainsValue(node))
            return;
        heldByFinger[pointer.FingerId] = node;
        node.Tell(static (IColliderPointer target, PointerEvent at) => target.OnColliderPress(at), pointer);
    }
}
