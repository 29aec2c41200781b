namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>
/// How a verification ended: 0 verified, -1 any failure. A failure also tells whether the check was made, and the name and
/// number were refused, or could not be made at all.
/// </summary>
public readonly record struct VerifyResult(int code, VerifyResult.Check check = VerifyResult.Check.Made)
{
    public const int Verified = 0;
    public const int Failed = -1;

    public enum Check
    {
        /// <summary>The name and number were judged: here or by the server.</summary>
        Made,

        /// <summary>No server is set that the name and number may be sent to.</summary>
        NoServer,

        /// <summary>The server could not be reached, or gave no answer that could be read.</summary>
        NoAnswer,
    }
}
