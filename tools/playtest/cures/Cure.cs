using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Playtest;

/// <summary>
/// Knows how to play one treatment by touch, from whatever state it is in. By default a step is played by choosing its
/// tool and rubbing each of its targets with it; a sickness overrides <see cref="Work"/> for steps that go otherwise.
/// </summary>
public abstract class Cure
{
    private const int MostAttempts = 4;
    private const float MidwaySeconds = 0.25f;

    private string? midwayShot;

    public abstract AnimalSickType Sickness { get; }

    /// <summary>Which tile of a picker is taken; it wraps round.</summary>
    public int Variant { get; set; }

    /// <summary>The first word of the pictures taken before, during and after each step.</summary>
    public string ShotPrefix { get; set; } = "cure";

    public TreatBase Treat => Current.nowTreat;

    protected Player Player { get; private set; } = null!;

    /// <summary>The cure for the patient in the treatment room.</summary>
    public static Cure For(Player player)
    {
        var cure = Discover.All<Cure>().Find(cure => cure.Sickness == treatSickType)
            ?? throw new StuckException($"someone who can cure {treatSickType}", 0);
        cure.Player = player;
        return cure;
    }

    public bool IsDone(TreatStepType step) => Treat.FinishedStepTypes.Contains(step);

    /// <summary>Plays every step that is left, top left first or bottom right first, and waits for the cheer.</summary>
    public void Finish(bool backwards = false)
    {
        while (NextStep(backwards) is { } step)
            Play(step);

        Player.WaitUntil(() => Treat.isFinAllTreat, "the cure");
    }

    /// <summary>Waits for a step that can be played and answers it, top left first or bottom right first; none when all are done.</summary>
    public TreatStepType? NextStep(bool backwards = false)
    {
        Player.WaitUntil(() => OpenSteps().Any() || Treat.stepDetails.Keys.All(IsDone), "a step that can be played");
        return OpenSteps().ToList() is [_, ..] open ? (backwards ? open[^1] : open[0]) : null;
    }

    /// <summary>Plays one step to its end.</summary>
    public void Play(TreatStepType step)
    {
        string name = $"{ShotPrefix}-{Treat.FinishedStepTypes.Count + 1}-{step}";
        Choose(step);
        Player.Shot($"{name}-1-before");
        midwayShot = $"{name}-2-during";
        if (!IsDone(step))
            Work(step);
        Player.WaitUntil(() => IsDone(step), $"the end of {step}");
        Player.Wait(1.2f);
        Player.Shot($"{name}-3-after");
    }

    /// <summary>Presses the step's button, picks a variant if a picker opens, and lets the tray arrive.</summary>
    public virtual void Choose(TreatStepType step)
    {
        PickVariant();
        if (CoveringStep == step || Treat.ToolBtnOf(step) is not { } button)
            return;
        Player.WaitUntil(() => button is { IsInView: true, canClick: true }, $"the button of {step}");
        Player.Tap(button);
        PickVariant($"{ShotPrefix}-{Treat.FinishedStepTypes.Count + 1}-{step}-0-picker");
        Player.Wait(0.6f);
    }

    /// <summary>Takes hold of the step's tool, aiming with its tip from then on.</summary>
    public Finger TakeTool(TreatStepType step)
    {
        var tool = ToolOf(step);
        var finger = Player.Press(tool);
        Player.WaitUntil(() => tool.touchOn, $"the tool of {step} to be in hand", 1);
        return finger.Aiming(tool.hitColl);
    }

    /// <summary>Waits for the step's tool to be within reach.</summary>
    public Tr_Drag ToolOf(TreatStepType step) => Player.Find<Tr_Drag>(tool => tool.stepType == step && tool.CanTouch());

    /// <summary>The step whose panel is open over the buttons, if any: no other button can be pressed until it is played.</summary>
    protected virtual TreatStepType? CoveringStep => null;

    /// <summary>What is left to do once the step is chosen.</summary>
    protected virtual void Work(TreatStepType step)
    {
        var targets = Treat.stepDetails[step].tarHits;
        for (int attempts = 0; attempts < MostAttempts * targets.Count && !IsDone(step); attempts++)
        {
            if (targets.Find(target => !target.isHitFin && target.Node.IsActiveInTree) is { } target)
                Rub(step, target);
        }
    }

    /// <summary>Rubs a target until it is finished, also if it takes the tool from the finger to do the rest itself.</summary>
    protected void Rub(TreatStepType step, Tr_TarHit target)
    {
        var tool = ToolOf(step);
        var finger = TakeTool(step).MoveTo(target).Rub(target, MidwaySeconds, radius: 12);
        ShootMidway();
        finger.RubUntil(target, () => target.isHitFin || !tool.touchOn, $"{target} to be finished", radius: 12).Lift();
        Player.WaitUntil(() => target.isHitFin || IsDone(step), $"{target} to be finished");
    }

    /// <summary>Carries the step's tool somewhere and lets go.</summary>
    protected void DropOn(TreatStepType step, Spot place)
    {
        var finger = TakeTool(step).MoveTo(place);
        ShootMidway();
        finger.Lift();
    }

    /// <summary>Takes the step's "during" picture, if it has not been taken.</summary>
    protected void ShootMidway()
    {
        if (midwayShot is not null)
            Player.Shot(midwayShot);
        midwayShot = null;
    }

    /// <summary>
    /// The steps whose buttons are in view; when there are none left, the steps that have no button. While a panel of a
    /// step covers the buttons, that step alone.
    /// </summary>
    public IEnumerable<TreatStepType> OpenSteps() =>
        CoveringStep is { } covering && !IsDone(covering) ? [covering]
        : Treat.ToolBtns.Any(button => Treat.stepDetails.ContainsKey(button.stepType) && !IsDone(button.stepType))
            ? Treat.ToolBtns.Where(button => button.IsInView && !IsDone(button.stepType)).Select(button => button.stepType)
            : Treat.stepDetails.Keys.Where(step => !IsDone(step));

    private void PickVariant(string? shot = null)
    {
        if (Player.TryFind<Tr_PickerPanel>() is not { } picker)
            return;
        Player.Wait(0.3f);
        if (shot is not null)
            Player.Shot(shot);
        var tiles = picker.Node.GetAllBelow<Button>();
        Player.Tap(tiles[Variant % tiles.Count]);
    }
}
