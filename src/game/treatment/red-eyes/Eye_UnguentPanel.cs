namespace PetClinic.Game.Treatment;

/// <summary>The picker of the eye drops: three bottles, all free. Only the plain one is counted.</summary>
public sealed class Eye_UnguentPanel : Tr_PickerPanel
{
    public Button unguent1 = null!;
    public Button unguent2 = null!;
    public Button unguent3 = null!;

    protected override void OnStart()
    {
        Offer(unguent1, "1", "眼病选择普通药水的次数");
        Offer(unguent2, "2");
        Offer(unguent3, "3");
    }
}
