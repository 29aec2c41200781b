namespace PetClinic.Game.Hall;

/// <summary>The hall's sorting orders, back to front.</summary>
public static class HallOrder
{
    public const int Landscape = -10;
    public const int ClientOutside = -5;
    public const int WallAndFloor = -4;

    /// <summary>Whatever lies flat on the wall or the floor.</summary>
    public const int Fittings = -3;

    public const int Hangings = -2;
    public const int Furniture = -1;

    /// <summary>Among themselves they sort by depth. A waiting place sorts as one of them.</summary>
    public const int People = 0;

    public const int SeatedClient = 1;
    public const int SeatedAnimal = 5;
    public const int Thought = 8;
    public const int Sparkle = 12;
    public const int DecoButtons = 15;
    public const int Canvas = 30;
}
