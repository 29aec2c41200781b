namespace PetClinic.Game.Services;

/// <summary>The outcome of an analytics service's start-up check.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
