/*
 * Adds walking animations to what dogs and cats share, one set for each sickness that shows in the
 * gait and a happy walk once cured. MakeSick_Walk replaces the resting pose set by MakeSick_Def,
 * but leaves the whimpers as they are.
 */
namespace PetClinic.Game.Hall;

/// <summary>A dog in the hall that walks by itself.</summary>
public sealed class Ha_Animal_BigDog : WhimperingAnimal
{
    public const string anim_sick_wond = anim_sick_wound;
    public const string anim_walk_sad = "zou";
    public const string anim_walk_happy = "zou_kaixin";
    public const string anim_walkSick_fracture = "zou_guzhe";
    public const string anim_walkSick_ear = "zou_waieryan";
    public const string anim_walkSick_wond = "zou_waishang";

    protected override string CuredAnimation => anim_walk_happy;
    protected override ReadOnlySpan<SoundType> SadSounds => DogSounds;

    public override void MakeSick_Walk(AnimalSickType sickType)
    {
        base.MakeSick_Walk(sickType);
        // A flu wave still running would put the resting animation back over the walk.
        StopStomachFlu();
        Loop(sickType switch
        {
            AnimalSickType.wound => anim_walkSick_wond,
            AnimalSickType.ear => anim_walkSick_ear,
            AnimalSickType.fracture => anim_walkSick_fracture,
            _ => anim_walk_sad,
        });
    }
}
