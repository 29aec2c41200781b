namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>The server's calendar for minors, days as "MMdd". A day in <see cref="dis"/> is forbidden whatever else holds.
/// </summary>
public sealed class DateSettings
{
    public string[]? allowed { get; init; }
    public string[]? dis { get; init; }
}
