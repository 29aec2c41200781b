namespace PetClinic.Game.Hall;

// What the other rooms use of the hall.
public partial class HallRoom
{
    private const float WideAspect = 1.7777778f;
    private const float NarrowAspect = 1.3333334f;

    private static readonly PerRun<int> coinsToFlyIn = new();

    /// <summary>Coins earned in the treatment room, flown in at the next showing of the hall.</summary>
    public static int justGetCoinNum
    {
        get => coinsToFlyIn.Value;
        set => coinsToFlyIn.Value = value;
    }

    /// <summary>A scale that runs from <paramref name="startScale"/> at 16:9 to <paramref name="endScale"/> at 4:3.</summary>
    public static float CalculateScale(float startScale, float endScale) => (Screen.Width / Screen.Height) switch
    {
        >= WideAspect => startScale,
        <= NarrowAspect => endScale,
        var aspect => (startScale - endScale) * (aspect - NarrowAspect) / (WideAspect - NarrowAspect) + endScale,
    };
}
