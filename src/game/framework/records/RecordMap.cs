namespace PetClinic.Game.Framework;

/// <summary>The records of a room, or of the common objects, by configuration id in the order they were gathered.</summary>
public sealed class RecordMap : Dictionary<int, List<BaseSaveData>>;
