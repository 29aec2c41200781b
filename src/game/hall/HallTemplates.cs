namespace PetClinic.Game.Hall;

/// <summary>The templates of the hall: the room, its clients, animals and coins, and its panels.</summary>
public static class HallTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.Register("rooms/HallRoom", () =>
        {
            var room = new Node(nameof(HallRoom));
            room.Add(new HallRoom()).saveEntity.canBeSaved = false;
            return room;
        });
    }
}
