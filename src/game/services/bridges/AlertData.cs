namespace PetClinic.Game.Services;

/// <summary>The texts of a two-button dialog.</summary>
public sealed record AlertData(string title, string message, string btnYes, string btnNo);
