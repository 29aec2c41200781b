namespace PetClinic.Platform.Devices;

/// <summary>A message box as a headless device recorded it.</summary>
public sealed record ShownMessage(string Title, string Text, IReadOnlyList<string> Buttons);
