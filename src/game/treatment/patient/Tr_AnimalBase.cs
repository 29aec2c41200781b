/*
 * Drives the patient's animations from the room's events, which OnStart subscribes to. Plain moods
 * go through PlayMood, which first stops any fidgeting; fidgeting is a routine that swaps two
 * animations until stopped. A wish also starts a separate timer for the big fidget, and only a
 * newer wish or a fulfilled one stops it.
 */
using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>The patient and its moods: sad while ill, cute after a step, restless with a wish, happy when cured.</summary>
public class Tr_AnimalBase : Component, ITreatAnimal
{
    /// <summary>
    /// Falls one second into the first rest, as the small fidget lasts four.
    /// </summary>
    private const float SecondsBeforeBigFidget = 5;
    private const float FidgetSeconds = 4;
    private const float RestSeconds = 8;

    private bool isFinAllTreat;
    private Routine? delayDisturbCoro;
    private Routine? discurbCoro;

    public virtual Collider? this_Coll2D => field ??= Node.Get<Collider>();

    public SkeletonView SkAnim => field ??= Node.GetBelow<SkeletonView>()!;

    protected static TreatGame treatGame => Current;

    /// <summary>A wish is showing.</summary>
    protected bool isWandering { get; private set; }

    protected virtual string SadAnim => PatientAnim.Sad;
    protected virtual string EatAnim => PatientAnim.Eating;

    /// <summary>Whether a step that finishes while a wish is showing makes it fidget again.</summary>
    protected virtual bool NagsAfterSteps => false;

    /// <summary>
    /// While a wish shows, the step earns no cute animation, and the current mood goes on unless
    /// NagsAfterSteps is set.
    /// </summary>
    public virtual void FinishedAStep(TreatStepType stepType)
    {
        if (!isWandering)
            PlayAnim_Cute(isLoop: false)?.Completed += () => PlayAnim_Sad(isLoop: true);
        else if (NagsAfterSteps)
            PlayAnim_Disturb(isBig: true, isLoop: true);
    }

    public virtual void FinAllTreat()
    {
        // Closes the open wish first, which stops its timer; otherwise the big fidget could break
        // in on the happy animation. The sad mood this brings is replaced at once below.
        if (isWandering)
            treatGame.RaiseFullfillWander();
        isFinAllTreat = true;
        PlayAnim_Happy(isLoop: true);
    }

    public virtual void OnNeedWander(WanderType wantedType)
    {
        MyFlurry.LogEvent("宠物出需求的次数");
        AudioManager.Instance.PlaySound(SoundType.showWander);
        isWandering = true;
        PlayAnim_Disturb(isBig: false, isLoop: true);
        // Drops the timer of an earlier wish, so that two never run together.
        delayDisturbCoro?.Stop();
        delayDisturbCoro = this.ThisDelayCall(SecondsBeforeBigFidget, () => PlayAnim_Disturb(isBig: true, isLoop: true));
    }

    public virtual void FullfillWander()
    {
        MyFlurry.LogEvent("满足宠物需求的次数");
        isWandering = false;
        // ResetAnim does not touch this timer, so it has to be stopped here.
        delayDisturbCoro?.Stop();
        PlayRestingMood();
    }

    /// <summary>Takes a toy, and lets go of the one it held.</summary>
    public virtual void GetWanderStuff(Tr_WanderStuff wanderStuff)
    {
        var stuffPoint = Node.RequireInChild("stuffPoint");
        foreach (var held in stuffPoint.GetAllBelow<Tr_WanderStuff>())
        {
            // The old toy is moved out before the new one settles; the other way round, the loop
            // would find the new toy and drop it too.
            held.Node.SetParent(treatGame.Node);
            held.Drop();
        }

        wanderStuff.SettleUnder(stuffPoint);
        treatGame.MeetWander();
    }

    public virtual Playback PlayAnim(string animName, bool isLoop) => SkAnim.Play(animName, isLoop);

    public virtual Playback AddAnim(string animName, bool isLoop) => SkAnim.Queue(animName, isLoop);

    /// <summary>
    /// Gives null for birds and leaves their current animation running, so callers must allow for
    /// no playback.
    /// </summary>
    public virtual Playback? PlayAnim_Eat(bool isLoop) => AnimalKind.Current.IsBird ? null : PlayMood(EatAnim, isLoop);

    public virtual Playback? PlayAnim_Sad(bool isLoop) => PlayMood(SadAnim, isLoop);

    public virtual Playback? PlayAnim_Happy(bool isLoop) => PlayMood(PatientAnim.Happy, isLoop);

    public virtual Playback? PlayAnim_Cute(bool isLoop) => PlayMood(PatientAnim.Cute, isLoop);

    /// <summary>
    /// Returns null because a fidget is a routine of many playbacks, with no single one to wait on.
    /// </summary>
    public virtual Playback? PlayAnim_Disturb(bool isBig, bool isLoop)
    {
        ResetAnim();
        discurbCoro = RoutineUtils.StartRoutine(DisturbAnim(isBig), this);
        return null;
    }

    /// <summary>Happy once cured, sad until then.</summary>
    public void PlayRestingMood() => _ = isFinAllTreat ? PlayAnim_Happy(isLoop: true) : PlayAnim_Sad(isLoop: true);

    /// <summary>
    /// Ends the swapping only; the animation last started plays on until another replaces it.
    /// </summary>
    public virtual void ResetAnim() => discurbCoro?.Stop();

    public virtual IEnumerator<Wait> DisturbAnim(bool isBig) =>
        FidgetIE(isBig ? PatientAnim.BigFidget : PatientAnim.SmallFidget, PatientAnim.Sad);

    protected override void OnStart()
    {
        treatGame.onFinAStep += FinishedAStep;
        treatGame.onFinAllTreat += FinAllTreat;
        treatGame.onWander += OnNeedWander;
        treatGame.onFullfillWander += FullfillWander;
        PlayAnim_Sad(isLoop: true);

        // Every patient arrives without bandages or a collar.
        foreach (string slot in AnimalKind.Current.FractureSlots)
            SkAnim.Slot(slot).Attachment = null;
    }

    protected override void OnDestroy() => ResetAnim();

    /// <summary>
    /// Never ends by itself: 4 seconds of fidget and 8 of rest make a 12-second round, repeated
    /// until ResetAnim.
    /// </summary>
    protected IEnumerator<Wait> FidgetIE(string fidget, string rest)
    {
        while (true)
        {
            PlayAnim(fidget, isLoop: true);
            yield return Wait.Seconds(FidgetSeconds);
            PlayAnim(rest, isLoop: true);
            yield return Wait.Seconds(RestSeconds);
        }
    }

    /// <summary>
    /// Without the reset, a running fidget would replace the mood at its next swap, at most 8
    /// seconds later.
    /// </summary>
    private Playback PlayMood(string animName, bool isLoop)
    {
        ResetAnim();
        return PlayAnim(animName, isLoop);
    }
}
