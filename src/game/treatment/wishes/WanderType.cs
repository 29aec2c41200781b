namespace PetClinic.Game.Treatment;

/// <summary>The toys and treats that a patient wishes for.</summary>
public enum WanderType
{
    none = 0,
    ball = 1,
    rabbit = 2,
    unicorn = 3,
    bubblegun = 4,
    fishCan = 5,
    ckickenLeg = 6,
    grass = 7,
    nut = 8,
    worm = 9,
}
