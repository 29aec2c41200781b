/*
 * Sends requests to a listener that the test itself answers by hand. A call runs in the
 * background, but its result is handed over only when the test calls Deliver, so each test starts
 * a call, serves it with Answer if a reply is wanted, and then waits in Finish.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using PetClinic.Platform.Net;

namespace PetClinic.Platform.Tests.Net;

/// <summary>Web calls against a real socket on this machine.</summary>
public sealed class WebAgentTests : IDisposable
{
    /// <summary>
    /// The length counts bytes, not characters: each of the two characters takes three in UTF-8.
    /// </summary>
    private const string Hello = "HTTP/1.1 200 OK\r\nContent-Length: 6\r\n\r\n你好";

    /// <summary>
    /// Port 0 lets the system pick a free one, which Url reads back once the listener has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly WebAgent web = new() { Timeout = TimeSpan.FromMinutes(1) };
    private readonly TempFolder folder = new();

    public WebAgentTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/path?a=1";

    public void Dispose()
    {
        web.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void APostCarriesItsBodyAndHeadersAndCompletesOnTheSteppingThread()
    {
        Thread? completedOn = null;
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json;charset=utf-8", ["X-Pet"] = "cat" };
        var call = web.Post(Url, "body"u8.ToArray(), headers, _ => completedOn = Thread.CurrentThread);

        string request = Answer(Hello, requestEnd: "body");
        // The answer has been sent, but the call cannot be done before the first Deliver.
        Assert.False(call.IsDone);
        Finish(call);

        Assert.StartsWith("POST /path?a=1 ", request);
        Assert.Contains("Content-Type: application/json;charset=utf-8", request);
        Assert.Contains("X-Pet: cat", request);
        Assert.Equal((WebResult.Success, "你好", null), (call.Result, call.Text, call.Error));
        Assert.Same(Thread.CurrentThread, completedOn);
    }

    [Theory]
    [InlineData(Hello, WebResult.Success)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno", WebResult.HttpError)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut off", WebResult.NetworkError)]
    public void ADownloadAppearsWholeOrNotAtAll(string answer, WebResult expected)
    {
        var call = web.Download(Url, folder.PathOf("icons/a"));
        Answer(answer);
        Finish(call);

        Assert.Equal(expected, call.Result);
        Assert.Equal(call.Succeeded, call.Error is null);
        // Searches the whole folder, so a partial file left behind under another name would also
        // fail the test. The third answer promises 99 bytes and closes after 7.
        var files = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories);
        Assert.Equal(call.Succeeded ? ["你好"] : [], files.Select(File.ReadAllText));
    }

    [Fact]
    public void ASilentServerAndAnAddressOffTheWebAreNetworkErrors()
    {
        // The listener lets the connection open but nobody answers it, so only this short timeout
        // ends the first call. The other two addresses fail without a server.
        web.Timeout = TimeSpan.FromMilliseconds(50);
        foreach (string url in new[] { Url, "", "file:///etc/passwd" })
        {
            var call = web.Get(url);
            Finish(call);
            Assert.Equal(WebResult.NetworkError, call.Result);
        }

        Assert.Equal(0, web.Pending);
    }

    private string Answer(string answer, string requestEnd = "\r\n\r\n")
    {
        using var socket = server.AcceptSocket();
        socket.ReceiveTimeout = 30_000;
        string request = "";
        byte[] buffer = new byte[4096];
        // Reads until the expected ending, because a request may arrive in several pieces; a
        // receive of 0 bytes means that the other side has closed. A request with a body needs its
        // own ending, or reading could stop after the headers.
        while (!request.EndsWith(requestEnd) && socket.Receive(buffer) is > 0 and int count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        socket.Send(Encoding.UTF8.GetBytes(answer));
        return request;
    }

    /// <summary>
    /// Delivers on the calling thread, which is why callbacks run there, and fails the test after
    /// 30 seconds.
    /// </summary>
    private void Finish(WebCall call) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            web.Deliver();
            return call.IsDone;
        },
        30_000));
}
