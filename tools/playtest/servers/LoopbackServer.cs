/*
 * Answers HTTP over a real socket. The constructor starts listening and leaves AcceptAll running
 * in the background, which hands each connection to a Serve task of its own. That task reads one
 * request, records it, asks the Answer handler, waits out the reply's delay and writes the reply.
 * Dispose cancels the token that accepting, delays and writes share.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PetClinic.Playtest;

/// <summary>
/// A small HTTP server on 127.0.0.1 that stands in for the publisher's servers: it notes every request and answers each
/// with what its handler says. One request per connection.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<ServedRequest> received = new();
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(Func<ServedRequest, ServedReply> answer)
    {
        Answer = answer;
        listener.Start();
        // Port 0 makes the system pick a free port, which the endpoint shows only once the
        // listener has started.
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>The server's root, ending in "/".</summary>
    public string Url { get; }

    /// <summary>
    /// Looked up anew for each request, so a new handler counts from the next one on. It runs on
    /// pool threads, and connections open at once may call it at the same time.
    /// </summary>
    public Func<ServedRequest, ServedReply> Answer { get; set; }

    /// <summary>The requests so far, in the order they came.</summary>
    public IReadOnlyList<ServedRequest> Requests => [.. received];

    /// <summary>An address on this machine where nothing listens.</summary>
    public static string Down()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        string url = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        return url;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    private async Task AcceptAll()
    {
        while (!closing.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(closing.Token);
                _ = Task.Run(() => Serve(client));
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await Read(stream);
                // Recorded before the handler runs, so a request already shows in Requests while
                // its reply is delayed.
                received.Enqueue(request);
                var reply = Answer(request);
                await Task.Delay(reply.Delay, closing.Token);
                string head = $"HTTP/1.1 {reply.Status} X\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(reply.Body).ToArray(), closing.Token);
            }
            catch (Exception error) when (error is IOException or OperationCanceledException or SocketException)
            {
                // The game gave up waiting, or the server is closing.
            }
        }
    }

    /// <summary>
    /// Gathers bytes until the blank line, as TCP may deliver a request in pieces, then until the
    /// body is complete. Body bytes that came along with the head are kept. With the head ending at
    /// 120 and a Content-Length of 10, it needs 120 + 4 + 10 = 134 bytes; without that header the
    /// body is empty.
    /// </summary>
    private static async Task<ServedRequest> Read(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var buffer = new byte[4096];
        int headEnd;
        while ((headEnd = IndexOfBlankLine(bytes)) < 0)
            bytes.AddRange(buffer.AsSpan(0, await ReadSome(stream, buffer)).ToArray());
        string[] lines = Encoding.UTF8.GetString([.. bytes.Take(headEnd)]).Split("\r\n");
        var headers = lines.Skip(1).Select(line => line.Split(':', 2))
            .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim(), StringComparer.OrdinalIgnoreCase);
        int length = headers.TryGetValue("Content-Length", out string? text) ? int.Parse(text) : 0;
        while (bytes.Count < headEnd + 4 + length)
            bytes.AddRange(buffer.AsSpan(0, await ReadSome(stream, buffer)).ToArray());
        string[] start = lines[0].Split(' ');
        return new(start[0], start[1], headers, [.. bytes.Skip(headEnd + 4).Take(length)]);
    }

    /// <summary>
    /// A read of 0 bytes means the other side has closed; without the exception, Read's loops would
    /// spin forever. Serve catches it and drops the connection.
    /// </summary>
    private static async Task<int> ReadSome(NetworkStream stream, byte[] buffer) =>
        await stream.ReadAsync(buffer) is > 0 and int count ? count : throw new IOException("The request was cut off.");

    private static int IndexOfBlankLine(List<byte> bytes)
    {
        for (int i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }

        return -1;
    }
}
