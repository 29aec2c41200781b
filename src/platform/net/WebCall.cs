using System.Text;

namespace PetClinic.Platform.Net;

/// <summary>One HTTP request and, once <see cref="IsDone"/>, its answer. It changes only on the main thread.</summary>
public sealed class WebCall
{
    private readonly Action<WebCall>? done;
    private WebAnswer answer = new(WebResult.InProgress);

    internal WebCall(string url, Action<WebCall>? done)
    {
        Url = url;
        this.done = done;
    }

    public string Url { get; }

    public bool IsDone => Result != WebResult.InProgress;

    public bool Succeeded => Result == WebResult.Success;

    public WebResult Result => answer.Result;

    /// <summary>The HTTP status, or 0 when there was no answer.</summary>
    public int Status => answer.Status;

    /// <summary>What went wrong, or null.</summary>
    public string? Error => answer.Error;

    /// <summary>The body of the answer; empty for a download, whose body is in its file.</summary>
    public byte[] Bytes => answer.Body ?? [];

    /// <summary>The body read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal void Complete(WebAnswer received)
    {
        answer = received;
        done?.Invoke(this);
    }
}
