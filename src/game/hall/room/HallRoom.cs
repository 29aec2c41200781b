namespace PetClinic.Game.Hall;

/// <summary>The clinic hall.</summary>
public partial class HallRoom : RoomBase;
