namespace PetClinic.Game.Shell;

/// <summary>The sound table: the address of each clip by its <see cref="SoundType"/> name.</summary>
public sealed class SoundPathInfo
{
    public Dictionary<string, string> soundsPathDic_common = [];
    public Dictionary<string, string> soundsPathDic_zh = [];
    public Dictionary<string, string> soundsPathDic_en = [];
}
