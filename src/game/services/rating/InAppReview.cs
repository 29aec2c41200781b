namespace PetClinic.Game.Services;

/// <summary>The place for the store's review prompt. This edition only notes the request.</summary>
public sealed class InAppReview : SceneSingleton<InAppReview>
{
    public void Review() => Log.Info("InAppReview Success");
}
