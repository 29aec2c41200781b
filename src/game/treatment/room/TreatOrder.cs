namespace PetClinic.Game.Treatment;

/// <summary>The sorting orders of the treatment room, back to front.</summary>
public static class TreatOrder
{
    public const int Background = -20;
    public const int Furniture = -10;
    public const int Patient = 5;

    /// <summary>Dirt, wounds and whatever else lies on the patient.</summary>
    public const int Ailment = 10;

    public const int WishBubble = 14;
    public const int Tray = 15;
    public const int ToolOnTray = 16;
    public const int WishButtons = 17;
    public const int HeldTool = 20;
    public const int CloseUp = 50;

    /// <summary>Above a close-up, so that the child can always choose another tool or leave.</summary>
    public const int Buttons = 52;

    public const int RaisedTray = 53;
    public const int Hints = 54;
    public const int WishItem = 55;
    public const int Picker = 70;
    public const int Praise = 80;
}
