namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>Whether a minor may play at all today. <see cref="Unlimited"/> is never set.</summary>
public enum TodayState
{
    NotAllowed = 0,
    Allowed = 1,
    Unlimited = 2,
}
