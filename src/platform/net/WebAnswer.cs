namespace PetClinic.Platform.Net;

/// <summary>What a worker thread hands to the main thread at the end of a web call.</summary>
internal sealed record WebAnswer(WebResult Result, int Status = 0, byte[]? Body = null, string? Error = null);
