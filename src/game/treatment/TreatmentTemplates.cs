namespace PetClinic.Game.Treatment;

/// <summary>The templates of the treatment room: the room, one treatment for each sickness, and the reward panel.</summary>
public static class TreatmentTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.Register("rooms/TreatGame", TreatRoomTemplate.Build);
        assets.Register("panels/UI_TreatGetRewardPanel", RewardPanelTemplate.Build);
        assets.Register("treatments/cold", ColdTemplate.Build);
        assets.Register("treatments/teeth", TeethTemplate.Build);
        assets.Register("treatments/fracture", FractureTemplate.Build);
        assets.Register("treatments/hairSlip", HairSlipTemplate.Build);
    }
}
