namespace PetClinic.Game.Treatment;

/// <summary>The collar picker of the fracture. The plain collar is the free choice.</summary>
public sealed class FractureTZ_UnguentPanel : Tr_PickerPanel
{
    public required Button unguent1;
    public required Button unguent2;
    public required Button unguent3;
    public required Button unguent4;

    protected override void OnStart()
    {
        Offer(unguent4, "4", "骨折选择普通伊丽莎白圈的次数");
        Offer(unguent1, "1");
        Offer(unguent2, "2");
        Offer(unguent3, "3");
    }
}
