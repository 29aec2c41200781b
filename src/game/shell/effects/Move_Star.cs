namespace PetClinic.Game.Shell;

/// <summary>Flies straight to a target at an even speed, and says once when it has arrived.</summary>
public sealed class Move_Star : Component
{
    public float speed = 20;
    public Node? target_Tf;
    public float finishedDis = 0.1f;
    public bool canMove = true;

    public event Action? onMoveFinished;

    protected override void OnFrame()
    {
        if (!canMove || !target_Tf.IsAlive())
            return;

        var goal = target_Tf.Position;
        float distance = Vector3.Distance(Node.Position, goal);
        float stride = speed * Clock.Delta;
        Node.Position = stride >= distance ? goal : Vector3.Lerp(Node.Position, goal, stride / distance);
        if (distance - stride >= finishedDis)
            return;

        onMoveFinished?.Invoke();
        canMove = false;
        onMoveFinished = null;
    }
}
