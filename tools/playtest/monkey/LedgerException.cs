namespace PetClinic.Playtest;

/// <summary>The coins changed in a way that no reward or purchase explains.</summary>
public sealed class LedgerException(string message) : Exception($"The coins do not add up: {message}.");
