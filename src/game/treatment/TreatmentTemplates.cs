/*
 * Ties the address of each treatment asset to the Build method that makes it. The methods are
 * passed on, not called here.
 */
namespace PetClinic.Game.Treatment;

/// <summary>The templates of the treatment room: the room, one treatment for each sickness, and the reward panel.</summary>
public static class TreatmentTemplates
{
    /// <summary>
    /// Addresses are plain strings, so the compiler will not notice one that differs from what a
    /// loader asks for. A new treatment needs its own line here.
    /// </summary>
    public static void Register(AssetLibrary assets)
    {
        assets.Register("rooms/TreatGame", TreatRoomTemplate.Build);
        assets.Register("panels/UI_TreatGetRewardPanel", RewardPanelTemplate.Build);
        assets.Register("treatments/redEyes", RedEyesTemplate.Build);
        assets.Register("treatments/louse", LouseTemplate.Build);
        assets.Register("treatments/ear", EarTemplate.Build);
        assets.Register("treatments/cold", ColdTemplate.Build);
        assets.Register("treatments/teeth", TeethTemplate.Build);
        assets.Register("treatments/fracture", FractureTemplate.Build);
        assets.Register("treatments/wound", WoundTemplate.Build);
        assets.Register("treatments/stomachFlu", StomachFluTemplate.Build);
        assets.Register("treatments/hairSlip", HairSlipTemplate.Build);
    }
}
