namespace PetClinic.Playtest;

/// <summary>One request as a <see cref="LoopbackServer"/> received it.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);
