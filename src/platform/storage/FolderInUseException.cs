namespace PetClinic.Platform.Storage;

/// <summary>Another run of the game holds the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"The game is already running on the data folder {folder}.", cause);
