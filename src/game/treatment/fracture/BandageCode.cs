namespace PetClinic.Game.Treatment;

/// <summary>
/// The bandage attachments of one colour. Its code is the number of the right leg's wrapping; the right leg's bow is
/// the next number, and the left leg's wrapping and bow the two after.
/// </summary>
public readonly record struct BandageCode(int WrappedRight)
{
    public int TiedRight => WrappedRight + 1;
    public int WrappedLeft => WrappedRight + 2;
    public int TiedLeft => WrappedRight + 3;

    /// <summary>The colour of a picker code, or none for a code that is not a number.</summary>
    public static BandageCode? Of(string? code) => int.TryParse(code, out int number) && number > 0 ? new BandageCode(number) : null;
}
