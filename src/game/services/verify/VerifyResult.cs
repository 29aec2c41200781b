namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>How a verification ended: 0 verified, -1 any failure.</summary>
public readonly record struct VerifyResult(int code)
{
    public const int Verified = 0;
    public const int Failed = -1;
}
