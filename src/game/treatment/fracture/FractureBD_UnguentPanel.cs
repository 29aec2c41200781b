namespace PetClinic.Game.Treatment;

/// <summary>The bandage picker: white, pink, blue or purple ("bai", "fen", "lan", "zi"). White is the free choice.</summary>
public sealed class FractureBD_UnguentPanel : Tr_PickerPanel
{
    public required Button unguent_bai;
    public required Button unguent_fen;
    public required Button unguent_lan;
    public required Button unguent_zi;

    protected override void OnStart()
    {
        Offer(unguent_bai, "13", "骨折选择普通绑带的次数");
        Offer(unguent_fen, "1");
        Offer(unguent_lan, "9");
        Offer(unguent_zi, "5");
    }
}
