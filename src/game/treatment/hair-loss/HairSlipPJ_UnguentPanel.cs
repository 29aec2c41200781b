namespace PetClinic.Game.Treatment;

/// <summary>
/// The feather-colour picker. Each bird has its own group of four, whose first is its own colour and the free choice;
/// only the patient's group shows.
/// </summary>
public sealed class HairSlipPJ_UnguentPanel : Tr_PickerPanel
{
    private const string FreeChoiceEvent = "掉毛选择普通毛的次数";

    public Node bird_red = null!;
    public Node bird_yellow = null!;
    public Button unguent1 = null!;
    public Button unguent2 = null!;
    public Button unguent3 = null!;
    public Button unguent4 = null!;
    public Button unguent5 = null!;
    public Button unguent6 = null!;
    public Button unguent7 = null!;
    public Button unguent8 = null!;

    protected override void OnStart()
    {
        bird_red.Active = TreatGame.treatAnimalType == AnimalType.bird_red;
        bird_yellow.Active = TreatGame.treatAnimalType == AnimalType.bird_yellow;
        Button[][] groups = [[unguent1, unguent2, unguent3, unguent4], [unguent5, unguent6, unguent7, unguent8]];
        foreach (var group in groups)
        {
            foreach (var (button, code) in group.Zip(BirdPlumage.FeatherCodes))
                Offer(button, code, code == BirdPlumage.FeatherCodes[0] ? FreeChoiceEvent : null);
        }
    }
}
