/*
 * Turns a sickness into a looping animation through AnimationOf, which subclasses extend. Stomach
 * flu also runs a routine that replays the sick animation in waves, so a new sickness, a cure and
 * a return to the pool all stop it first.
 */
namespace PetClinic.Game.Hall;

/// <summary>What all hall animals but the birds share: colds, fractures, and a stomach flu that comes in waves.</summary>
public abstract class FourLeggedAnimal : Ha_Animal
{
    public const string anim_sick_cold = "ganmao";
    public const string anim_sick_stomachFlu = "changwei";
    public const string anim_sick_fracture_cry = "guzhe";
    public const string anim_sick_fracture = "guzhe2";

    private const float StomachWaveSeconds = 10;

    private Routine? sickStomachFluCoro;

    protected virtual string CuredAnimation => anim_happy;

    public override void MakeSick_Def(AnimalSickType sickType)
    {
        base.MakeSick_Def(sickType);
        // Without this, a second call for stomach flu would leave two routines driving one
        // skeleton.
        StopStomachFlu();
        if (sickType == AnimalSickType.stomachFlu)
            sickStomachFluCoro = RoutineUtils.StartRoutine(StomachFluIE(), this);
        // A sickness without an animation here, such as hairSlip, gives null, and Loop then
        // changes nothing.
        Loop(AnimationOf(sickType));
    }

    public override void CureSickHappy()
    {
        base.CureSickHappy();
        StopStomachFlu();
        Loop(CuredAnimation);
    }

    public override void OnCollect()
    {
        base.OnCollect();
        StopStomachFlu();
    }

    protected virtual string? AnimationOf(AnimalSickType sickness) => sickness switch
    {
        AnimalSickType.redEyes => anim_sick_redEye,
        AnimalSickType.wound => anim_sick_wound,
        AnimalSickType.cold => anim_sick_cold,
        AnimalSickType.stomachFlu => anim_sick_stomachFlu,
        AnimalSickType.fracture => anim_sick_fracture,
        _ => null,
    };

    /// <summary>
    /// The field is not cleared, so Stop may be called again on a routine that has already ended.
    /// </summary>
    protected void StopStomachFlu() => sickStomachFluCoro?.Stop();

    private IEnumerator<Wait> StomachFluIE()
    {
        while (true)
        {
            // Each wave goes over into the sad loop until the next one, ten seconds on.
            skAnim.PlayThenLoop(anim_sick_stomachFlu, anim_sad);
            yield return Wait.Seconds(StomachWaveSeconds);
        }
    }
}
