using System.Collections.Concurrent;

namespace PetClinic.Platform.Net;

/// <summary>Sends HTTP requests in the background. A call never throws, and completes in a later step.</summary>
public sealed class WebAgent : IDisposable
{
    private const int LargestAnswer = 32 * 1024 * 1024;

    private readonly Lazy<HttpClient> http = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });
    private readonly ConcurrentQueue<(WebCall Call, WebAnswer Answer)> finished = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Held while a file is written, so that no file appears once <see cref="Dispose"/> has returned.</summary>
    private readonly Lock writing = new();

    /// <summary>How much real time a call may take before it ends as a network error.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The number of calls that are not done yet.</summary>
    public int Pending { get; private set; }

    public WebCall Get(string url, Action<WebCall>? done = null, IReadOnlyDictionary<string, string>? headers = null) =>
        Start(url, done, uri => Request(HttpMethod.Get, uri, null, headers), file: null);

    public WebCall Post(
        string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null, Action<WebCall>? done = null) =>
        Start(url, done, uri => Request(HttpMethod.Post, uri, body, headers), file: null);

    /// <summary>Gets the body into a file. The file appears whole or not at all.</summary>
    public WebCall Download(string url, string file, Action<WebCall>? done = null) =>
        Start(url, done, uri => Request(HttpMethod.Get, uri, null, null), file);

    /// <summary>Abandons the calls under way; they never complete, and write no more files.</summary>
    public void Dispose()
    {
        lock (writing)
            closing.Cancel();
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    internal void Deliver()
    {
        // A call started by a callback waits for the next step, so that an immediate retry cannot hold up the frame.
        for (int left = finished.Count; left > 0 && finished.TryDequeue(out var item); left--)
        {
            Pending--;
            item.Call.Complete(item.Answer);
        }
    }

    private static HttpRequestMessage Request(
        HttpMethod method, Uri uri, byte[]? body, IReadOnlyDictionary<string, string>? headers)
    {
        var request = new HttpRequestMessage(method, uri) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static void WriteWhole(string file, byte[] body)
    {
        string draft = $"{file}.{Path.GetRandomFileName()}.part";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        try
        {
            File.WriteAllBytes(draft, body);
            File.Move(draft, file, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private WebCall Start(string url, Action<WebCall>? done, Func<Uri, HttpRequestMessage> request, string? file)
    {
        var call = new WebCall(url, done);
        Pending++;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Task.Run(async () => finished.Enqueue((call, await Exchange(request(uri), file))));
        else
            finished.Enqueue((call, new WebAnswer(WebResult.NetworkError, Error: $"\"{url}\" is not a web address.")));
        return call;
    }

    private async Task<WebAnswer> Exchange(HttpRequestMessage request, string? file)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(Timeout);
        try
        {
            using var response = await http.Value.SendAsync(request, patience.Token);
            byte[] body = await response.Content.ReadAsByteArrayAsync(patience.Token);
            int status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return new WebAnswer(WebResult.HttpError, status, body, $"HTTP {status} {response.ReasonPhrase}");
            if (file is null)
                return new WebAnswer(WebResult.Success, status, body);

            lock (writing)
            {
                closing.Token.ThrowIfCancellationRequested();
                WriteWhole(file, body);
            }

            return new WebAnswer(WebResult.Success, status);
        }
        catch (Exception error)
        {
            // Whatever went wrong, somebody is waiting for this call to end.
            string text = error is OperationCanceledException ? "Timed out." : error.Message;
            return new WebAnswer(WebResult.NetworkError, Error: text);
        }
        finally
        {
            request.Dispose();
        }
    }
}
