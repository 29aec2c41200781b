namespace PetClinic.Game.Treatment;

/// <summary>The collar picker of the hair-loss treatment. Its first collar is the plain, free one.</summary>
public sealed class HairSlipTZ_UnguentPanel : Tr_PickerPanel
{
    /// <summary>The codes of its buttons, left to right.</summary>
    public static readonly string[] Codes = ["4", "3", "2", "1"];

    public Button unguent1 = null!;
    public Button unguent2 = null!;
    public Button unguent3 = null!;
    public Button unguent4 = null!;

    protected override void OnStart()
    {
        Offer(unguent1, Codes[0], "掉毛选择普通伊丽莎白圈的次数");
        Offer(unguent2, Codes[1]);
        Offer(unguent3, Codes[2]);
        Offer(unguent4, Codes[3]);
    }
}
