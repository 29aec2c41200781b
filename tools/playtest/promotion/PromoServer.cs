using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace PetClinic.Playtest;

/// <summary>
/// A stand-in for the publisher's promotion server, on this machine only: six made-up apps of our own, their drawn icons and
/// a badge. It records every request, and can be slow, answer rubbish or stop answering.
/// </summary>
public sealed class PromoServer : IDisposable
{
    public const string InfoPath = "/promo";

    /// <summary>Where the side bar's icons are; the loading page's are the same pictures under "/loading/".</summary>
    public const string IconPath = "/icons/";

    public const string LoadingIconPath = "/loading/";

    /// <summary>The apps by key, with their package and display name. The clinic itself is among them, as on the real server.</summary>
    public static readonly (string Key, string Package, string Name)[] Apps =
    [
        ("bakery", "com.petclinic.bunnybakery", "Bunny Bakery"),
        ("bath", "com.petclinic.puppybath", "Puppy Bath"),
        ("kitchen", "com.petclinic.kittykitchen", "Kitty Kitchen"),
        ("space", "com.petclinic.spacepets", "Space Pets"),
        ("ocean", "com.petclinic.oceanfriends", "Ocean Friends"),
        ("garden", "com.petclinic.ladybuggarden", "Ladybug Garden"),
    ];

    private static readonly Lazy<Dictionary<string, byte[]>> pictures = new(Draw);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();
    private int running;

    public PromoServer()
    {
        listener.Start();
        _ = Task.Run(() => pictures.Value);
        _ = Task.Run(Serve);
    }

    /// <summary>The paths and queries asked for, in order of arrival.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>How long every answer is held back.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Answers everything with a 200 and bytes that are neither JSON nor a picture.</summary>
    public bool Rubbish { get; set; }

    /// <summary>Answers everything with a 404.</summary>
    public bool Missing { get; set; }

    /// <summary>Answers pictures with a 200 and bytes that are no picture.</summary>
    public bool PicturesRubbish { get; set; }

    /// <summary>Answers pictures with a 404.</summary>
    public bool PicturesMissing { get; set; }

    /// <summary>How long every picture is held back, beyond <see cref="Delay"/>.</summary>
    public TimeSpan PictureDelay { get; set; }

    /// <summary>How many of the apps the plain list of the answer holds; the loading page's entries always name all six.</summary>
    public int ListedApps { get; set; } = Apps.Length;

    /// <summary>A store link to give the first app in place of its own.</summary>
    public string? FirstLink { get; set; }

    /// <summary>The most loading-page pictures that were being answered at one time.</summary>
    public int MostLoadingAtOnce { get; set; }

    public string Root => $"http://{listener.LocalEndpoint}";

    public string InfoUrl => Root + InfoPath;

    public static string InfoUrlOf(PromoServer server) => server.InfoUrl;

    /// <summary>A drawn picture as the server sends it, by file name.</summary>
    public static byte[] Picture(string name) => pictures.Value[name];

    public string Json(string root)
    {
        string info = string.Join(",", Apps.Select(app => $"\"{app.Key}#x#{app.Package}#{app.Name}\"").Append("\"clinic#x#com.petclinic.game#Pet Clinic\""));
        string apps = string.Join(",", Apps.Take(ListedApps).Select(app => $"{{\"icon\":\"{app.Key}.png\",\"link\":\"{(app == Apps[0] && FirstLink is not null ? FirstLink : "market://details?id=" + app.Package)}\",\"name\":\"{app.Name}\"}}"));
        string loading = $"\"base_url\":\"{root}{LoadingIconPath}\",\"info\":[{info}],"
            + "\"tkv\":{\"slot\":[0,2,4],\"high\":[\"bakery\"],\"random\":[\"bath\",\"kitchen\",\"clinic\"]},"
            + "\"znv\":{\"slot\":[1,3,5],\"high\":[\"space\"],\"random\":[\"ocean\",\"garden\"]}";
        return $"{{\"baseUrl\":\"{root}/icons/\",\"more\":\"badge.png\",\"apps\":[{apps}],\"loading\":{{{loading}}}}}";
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private static Dictionary<string, byte[]> Draw()
    {
        var drawn = Apps.ToDictionary(app => $"{app.Key}.png", app => Png($"promotion/apps#{app.Key}"));
        drawn["badge.png"] = Png("promotion/promo#badge");
        drawn["clinic.png"] = Png("icon#icon");
        return drawn;
    }

    private static byte[] Png(string address)
    {
        using var image = Sprite.Named(address).ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stopping.Token);
                _ = Task.Run(() => Answer(client));
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var _ = client;
        bool counted = false;
        try
        {
            var stream = client.GetStream();
            string target = await ReadTarget(stream);
            string path = target.Split('?')[0];
            bool isPicture = path.StartsWith(IconPath, StringComparison.Ordinal) || path.StartsWith(LoadingIconPath, StringComparison.Ordinal);
            if (path.StartsWith(LoadingIconPath, StringComparison.Ordinal))
            {
                counted = true;
                int now = Interlocked.Increment(ref running);
                lock (stopping)
                    MostLoadingAtOnce = Math.Max(MostLoadingAtOnce, now);
            }

            Requests.Enqueue(target);
            await Task.Delay(Delay + (isPicture ? PictureDelay : TimeSpan.Zero), stopping.Token);
            var (status, body, type) = Rubbish || (isPicture && PicturesRubbish) ? (200, "<html>sorry</html>"u8.ToArray(), "text/html")
                : Missing || (isPicture && PicturesMissing) ? (404, "no"u8.ToArray(), "text/plain")
                : path == InfoPath ? (200, Encoding.UTF8.GetBytes(Json(Root)), "application/json")
                : isPicture && pictures.Value.TryGetValue(path[(path.IndexOf('/', 1) + 1)..], out var png) ? (200, png, "image/png")
                : (404, "no"u8.ToArray(), "text/plain");
            string head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Not Found")}\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head).Concat(body).ToArray(), stopping.Token);
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
        finally
        {
            if (counted)
                Interlocked.Decrement(ref running);
        }
    }

    private async Task<string> ReadTarget(NetworkStream stream)
    {
        var received = new StringBuilder();
        byte[] buffer = new byte[4096];
        while (!received.ToString().Contains("\r\n\r\n") && await stream.ReadAsync(buffer, stopping.Token) is > 0 and int count)
            received.Append(Encoding.ASCII.GetString(buffer, 0, count));
        return received.ToString().Split(' ').ElementAtOrDefault(1) ?? "";
    }
}
