namespace PetClinic.Game.Framework;

/// <summary>The kinds of patient. The names are also object names in the templates.</summary>
public enum AnimalType
{
    none = 0,
    chameleon = 1,
    lizard = 2,
    cat_dark = 3,
    cat_gery = 4,
    cat_orange = 5,
    cat_white = 6,
    rabbit_yellow = 7,
    rabbit_white = 8,
    dog_big = 9,
    dog_husky = 10,
    dog_brown = 11,
    dog_gery = 12,
    bird_red = 13,
    bird_yellow = 14,
}
