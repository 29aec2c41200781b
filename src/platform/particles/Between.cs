namespace PetClinic.Platform.Particles;

/// <summary>A value drawn evenly from a range for each particle. Write it as a number or as a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random dice) => float.Lerp(Min, Max, dice.NextSingle());
}
