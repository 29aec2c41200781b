namespace PetClinic.Game.Framework;

/// <summary>The second player record. Only the voice counts are in use; the rest is stored as it is.</summary>
public sealed class MyDataInfo_Room
{
    public bool isDay = true;
    public List<int> wasCaptureLittleFairys = [];
    public int diamond = 19;
    public int giftVersion;
    public List<string> loginDateList = [];
    public List<string> rewardClothes_loginDate = [];
    public bool needRecoverRewardClothes;
    public Dictionary<SoundType, int> voicePlayTimesDic = [];

    public static MyDataInfo_Room GetInitData() => new();
}
