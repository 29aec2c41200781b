namespace PetClinic.Playtest;

/// <summary>What the player waited for did not happen.</summary>
public sealed class StuckException(string what, float seconds) : Exception($"Stuck: waited {seconds} s for {what}.");
