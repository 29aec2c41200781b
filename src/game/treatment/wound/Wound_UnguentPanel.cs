namespace PetClinic.Game.Treatment;

/// <summary>The picker of the two ointments: the plain one and the other.</summary>
public sealed class Wound_UnguentPanel : Tr_PickerPanel
{
    public const string PlainUnguent = "1";
    public const string OtherUnguent = "2";

    public required Button unguent1;
    public required Button unguent2;

    protected override void OnStart()
    {
        Offer(unguent1, PlainUnguent, "外伤选择普通药膏的次数");
        Offer(unguent2, OtherUnguent);
    }
}
