using System.Text.Json;

namespace PetClinic.Game.Shell;

/// <summary>Finds clips through the sound table and keeps them until they are released.</summary>
internal sealed class ClipCache
{
    // A clip that failed to load is kept as null, so that it is not tried at every play.
    private readonly Dictionary<SoundType, SoundClip?> myAudioClips = [];
    private readonly Dictionary<string, string> soundPaths = [];

    private static string TablePath => $"{AudioManager.soundBasePath}/soundsPath.json";

    public SoundClip? Get(SoundType id)
    {
        if (myAudioClips.TryGetValue(id, out var clip))
            return clip;

        if (soundPaths.Count == 0)
            ReadTable();
        return soundPaths.TryGetValue(id.ToString(), out string? path) ? myAudioClips[id] = MyAssets.Load<SoundClip>(path) : null;
    }

    public void ReleaseAllBut(SoundClip? kept)
    {
        foreach (var (id, clip) in myAudioClips)
        {
            if (clip is not null && clip == kept)
                continue;

            MyAssets.Release(clip);
            myAudioClips.Remove(id);
        }
    }

    private void ReadTable()
    {
        byte[]? text = MyAssets.Load<byte[]>(TablePath);
        try
        {
            var table = Json.Read<SoundPathInfo>(text);
            foreach (var (name, path) in table.soundsPathDic_common.Concat(table.soundsPathDic_en))
                soundPaths[name] = path;
        }
        catch (JsonException)
        {
            Log.Error($"声音路径数据没初始化 {TablePath}");
        }

        MyAssets.Release(text);
    }
}
