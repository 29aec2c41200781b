namespace PetClinic.Playtest;

/// <summary>The game logged an error, or one of its hooks threw, and the scenario did not expect it.</summary>
public sealed class GameErrorException(LogEntry entry, long frame)
    : Exception($"In frame {frame} the game reported: {entry.Text}\n{entry.StackTrace}");
