namespace PetClinic.Game.Services;

/// <summary>How a more-apps list is sized: a fixed number of icons, or as many as fit between its margins.</summary>
public enum EAppIconLayout
{
    Default = 0,
    ConstraitBetweenWidgets = 1,
}
