namespace PetClinic.Playtest;

/// <summary>Choosing a patient, meeting its wish, curing it and leaving the treatment room.</summary>
public static class TreatmentSteps
{
    public static bool CanChoose(this Player player, Patient patient) =>
        player.IsIn(RoomNameType.HallRoom)
        && Ha_SickCtrl.sickDetails.Exists(kind => kind.animalType == patient.Animal && kind.canSickList.Contains(patient.Sickness));

    /// <summary>On the chooser: picks the patient and waits until the treatment room is up.</summary>
    public static void Choose(this Player player, Patient patient)
    {
        player.Tap($"animals/{patient.Animal}Btn");
        player.Tap($"sicknesses/{patient.Sickness}Btn");
        player.Tap("enterTreatGameBtn");
        player.WaitForRoom(RoomNameType.TreatGame);
    }

    /// <summary>In the treatment room: plays what is left of the treatment.</summary>
    public static void CurePatient(this Player player) => Cure.For(player).Finish();

    public static void GiveToy(this Player player) => player.Give("toyBtn", player.Find("stuffPoint"));

    public static void GiveTreat(this Player player) => player.Give("foodBtn", player.Find<Tr_AnimalMouth>());

    public static UI_TreatGetRewardPanel WaitForReward(this Player player)
    {
        var panel = player.Find<UI_TreatGetRewardPanel>();
        player.Wait(0.35f);
        return panel;
    }

    /// <summary>Takes the plain reward and waits until the hall can be touched again.</summary>
    public static void AcceptReward(this Player player)
    {
        player.WaitForReward();
        player.Tap("acceptBtn");
        player.WaitForRoom(RoomNameType.HallRoom);
        player.WatchAnyAward();
    }

    public static void LeaveTreatment(this Player player)
    {
        player.Tap(TreatGame.Current.nowTreat.BackBtn);
        player.WaitForRoom(RoomNameType.HallRoom);
    }

    private static void Give(this Player player, string button, Spot place)
    {
        player.Drag(player.Find(button), place);
        player.Wait(0.6f);
    }
}
