using System.Security.Cryptography;
using System.Text;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>One icon of the cache: its address, its file under "promos/icons/" and, once there, its picture.</summary>
public sealed class CachedFile : LoadableItem
{
    public string remote = "";

    /// <summary>The file's name: the SHA-1 of the address, in 40 lower-case hexadecimal digits.</summary>
    public string local = "";

    public string localFile = "";
    public Sprite? iconSpr;
    public IconState state = IconState.NOT_START;

    public event Action<Sprite>? listeners;

    public static string NameOf(string remote) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(remote)));

    /// <summary>Whether a name from the index can be one of ours, and so may be used as a path.</summary>
    public static bool IsName(string local) => local.Length == 40 && local.All(char.IsAsciiHexDigitLower);

    /// <summary>Calls back at once when the icon is there; otherwise when it arrives, fetching it the first time.</summary>
    public void GetIcon(Action<Sprite> onSpriteLoaded)
    {
        if (state == IconState.READY && iconSpr is not null)
        {
            onSpriteLoaded(iconSpr);
            return;
        }

        listeners += onSpriteLoaded;
        if (state != IconState.NOT_START)
            return;
        state = IconState.LOADING;
        DownloadManager.Instance.Add(this);
    }

    public override void DoLoad()
    {
        string folder = LocalFileManager.IconFolder;
        local = NameOf(remote);
        localFile = Path.Combine(folder, local);
        try
        {
            Directory.CreateDirectory(folder);
            File.Delete(localFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A data folder that takes no files: the icon fails like a download that failed, and frees its slot.
            Fail(failure.Message);
            return;
        }

        Stage.Current.Machine.Web.Download(remote, localFile, OnDownloaded);
    }

    /// <summary>Reads and decodes the icon file; false when it is missing or is no picture.</summary>
    public bool LoadFromLocal()
    {
        try
        {
            iconSpr = Sprite.Decode(local, File.ReadAllBytes(localFile));
        }
        catch (IOException)
        {
            iconSpr = null;
        }

        return iconSpr is not null;
    }

    private void OnDownloaded(WebCall call)
    {
        if (!call.Succeeded || !LoadFromLocal())
        {
            Fail(call.Error ?? "not a picture");
            return;
        }

        state = IconState.READY;
        RaiseLoaded();
        listeners?.Invoke(iconSpr!);
        listeners = null;
        LocalFileManager.Instance.Add(this);
    }

    /// <summary>It stays LOADING, so it is not asked for again in this run, and its listeners are never called.</summary>
    private void Fail(string reason)
    {
        Log.Error($"could not download file {remote} : {reason}");
        try
        {
            File.Delete(localFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged icon file cannot be removed: {failure.Message}");
        }

        RaiseFailed();
    }
}
