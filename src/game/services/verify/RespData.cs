namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>The verify answer. Without "result" it is no answer: neither a pass nor a refusal.</summary>
public sealed class RespData
{
    public int? result { get; init; }
    public string? msg { get; init; }

    /// <summary>"MM/dd/yyyy".</summary>
    public string? birthday { get; init; }

    /// <summary>The text of a <see cref="DateSettings"/> object.</summary>
    public string? config { get; init; }
}
