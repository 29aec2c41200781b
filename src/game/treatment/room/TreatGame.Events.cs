namespace PetClinic.Game.Treatment;

// The room is the hub between the parts of a treatment. They all go down with it, so nobody has to unsubscribe.
public sealed partial class TreatGame
{
    private readonly HashSet<TreatStepType> announcedSteps = [];

    /// <summary>Another tool was chosen: the tools of this step go back to the tray.</summary>
    public event Action<TreatStepType>? onHideLastTool;

    /// <summary>A step was chosen, with the code of the picked variant if it has any.</summary>
    public event Action<TreatStepType, string?>? onSeleTool;

    /// <summary>A target is finished; its step may count as finished after the given seconds.</summary>
    public event Action<Tr_TarHit, float>? onFinAHit;

    public event Action<TreatStepType>? onFinAStep;
    public event Action? onFinAllTreat;
    public event Action<WanderType>? onWander;
    public event Action? onFullfillWander;
    public event Action<TreatStepType>? onCDToHintStep;
    public event Action<TreatStepType>? onHintStep;
    public event Action? onHideHintStep;

    public void RaiseSeleTool(TreatStepType step, string? variant) => onSeleTool?.Invoke(step, variant);

    public void RaiseFinAHit(Tr_TarHit target, float delayHidePlate) => onFinAHit?.Invoke(target, delayHidePlate);

    /// <summary>A step finishes once, however many of its targets say so.</summary>
    public void RaiseFinAStep(TreatStepType step)
    {
        if (announcedSteps.Add(step))
            onFinAStep?.Invoke(step);
    }

    public void RaiseFinAllTreat() => onFinAllTreat?.Invoke();

    public void RaiseWander(WanderType wish) => onWander?.Invoke(wish);

    public void RaiseFullfillWander() => onFullfillWander?.Invoke();

    public void RaiseCDToHintStep(TreatStepType step) => onCDToHintStep?.Invoke(step);

    public void RaiseHintStep(TreatStepType step) => onHintStep?.Invoke(step);

    public void RaiseHideHintStep() => onHideHintStep?.Invoke();
}
