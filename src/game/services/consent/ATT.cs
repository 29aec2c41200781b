namespace PetClinic.Game.Services.ZarnFWK;

/// <summary>The tracking-consent gate. Nothing is tracked here, so it passes at once.</summary>
public static class ATT
{
    public static void OnReady(Action? completeAction) => completeAction?.Invoke();
}
