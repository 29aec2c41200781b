namespace PetClinic.Game.Shell;

/// <summary>An effect that takes itself out of use after a while.</summary>
public class Effect : BasicEntity
{
    public DestroyType destroyType = DestroyType.collect;

    /// <summary>Seconds in use; with 0 or less it stays until something collects it.</summary>
    public float delayTime = 1;

    /// <summary>Runs once, when the effect is next taken out of use.</summary>
    public Action? onCollect;

    private Routine? hide_Coro;

    /// <summary>What becomes of an effect whose time is up.</summary>
    public enum DestroyType
    {
        collect = 0,
        destroy = 1,
    }

    public override void InitCycle()
    {
        base.InitCycle();
        if (delayTime > 0)
            DelayDestroy(destroyType, delayTime);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        Action? collected = onCollect;
        onCollect = null;
        collected?.Invoke();
        if (destroyType != DestroyType.destroy)
            RoutineUtils.StopRoutine(hide_Coro);
    }

    public override void OnDele()
    {
        base.OnDele();
        RoutineUtils.StopRoutine(hide_Coro);
        onCollect = null;
    }

    /// <summary>Replaces the timer, for this use and the later ones. A negative time cancels it.</summary>
    public virtual void DelayDestroy(DestroyType destroyType, float delayTime)
    {
        (this.destroyType, this.delayTime) = (destroyType, delayTime);
        RoutineUtils.StopRoutine(hide_Coro);
        bool isReal = destroyType == DestroyType.destroy;
        if (delayTime >= 0)
            hide_Coro = this.DelayCall(delayTime, () => SpawnManager.Instance.MyDestory(this, isReal));
    }
}
