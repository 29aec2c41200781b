namespace PetClinic.Game.Shell;

/// <summary>Counts down in whole seconds on the persistent host, so its owner must stop it when taken down.</summary>
/// <param name="defCleanEvent">Stopping also clears both callbacks, so that no finish is reported.</param>
public sealed class CountDown(bool defCleanEvent)
{
    public Action<TimeSpan>? onSetTextValue;
    public Action? onCDFin;

    private TimeSpan leftTime;
    private float timer;
    private Routine? cdCoro;

    public bool IsCding { get; private set; }

    public void StartCD(TimeSpan leftTime)
    {
        if (IsCding)
            StopCD();
        RoutineUtils.StopRoutine(cdCoro);
        IsCding = true;
        this.leftTime = leftTime;
        cdCoro = RoutineUtils.StartRoutine(TickIE());
        onSetTextValue?.Invoke(leftTime);
    }

    public void StopCD()
    {
        IsCding = false;
        timer = 0;
        RoutineUtils.StopRoutine(cdCoro);
        if (defCleanEvent)
            (onSetTextValue, onCDFin) = (null, null);
        leftTime = TimeSpan.Zero;
    }

    /// <summary>Adds time, and starts counting if it is stopped or paused.</summary>
    public void AddCD(TimeSpan addTime)
    {
        leftTime += addTime;
        if (!IsCding)
            StartCD(leftTime);
    }

    public void PauseCD(bool isPause)
    {
        if (isPause || leftTime > TimeSpan.Zero)
            IsCding = !isPause;
    }

    public TimeSpan GetLeftCD() => leftTime;

    public void SetLeftCD(TimeSpan leftTime) => this.leftTime = leftTime;

    private IEnumerator<Wait> TickIE()
    {
        do
        {
            yield return Wait.Frame;
            if (IsCding)
                Count(Clock.Delta);
        }
        while (leftTime > TimeSpan.Zero);

        StopCD();
        onCDFin?.Invoke();
    }

    private void Count(float seconds)
    {
        timer += seconds;
        if (timer < 1)
            return;

        timer -= 1;
        leftTime -= TimeSpan.FromSeconds(1);
        onSetTextValue?.Invoke(leftTime);
    }
}
