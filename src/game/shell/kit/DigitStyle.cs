namespace PetClinic.Game.Shell;

/// <summary>The looks of the drawn digits: plain ink for pale plates, the outlined ones for anything else.</summary>
public enum DigitStyle
{
    Ink,
    White,
    Gold,
}
