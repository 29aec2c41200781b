namespace PetClinic.Platform.Net;

/// <summary>How a web call stands or ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>The server answered with a status other than success.</summary>
    HttpError,

    /// <summary>No whole answer came: a bad address, no connection, a timeout, or a download that could not be written.</summary>
    NetworkError,
}
