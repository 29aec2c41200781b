using System.Runtime.InteropServices;

namespace PetClinic.Platform.Scene;

/// <summary>The game's randomness, which follows the stage's seed.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());

    public static T Pick<T>(params IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static void Shuffle<T>(List<T> items) => Stage.Current.Random.Shuffle(CollectionsMarshal.AsSpan(items));
}
