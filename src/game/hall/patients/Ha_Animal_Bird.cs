/*
 * Loops one of three sickness animations, or the happy one after a cure. It derives straight from
 * Ha_Animal, so it has neither flu waves nor whimpers, and any other sickness leaves the present
 * animation playing.
 */
namespace PetClinic.Game.Hall;

/// <summary>A bird in the hall.</summary>
public sealed class Ha_Animal_Bird : Ha_Animal
{
    public const string anim_sick_hairSlip = "diaomao";

    public override void MakeSick_Def(AnimalSickType sickType)
    {
        base.MakeSick_Def(sickType);
        Loop(sickType switch
        {
            AnimalSickType.redEyes => anim_sick_redEye,
            AnimalSickType.wound => anim_sick_wound,
            AnimalSickType.hairSlip => anim_sick_hairSlip,
            _ => null,
        });
    }

    public override void CureSickHappy()
    {
        base.CureSickHappy();
        Loop(anim_happy);
    }
}
