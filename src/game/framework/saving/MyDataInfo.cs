/*
 * Holds the player's progress in public fields whose initialisers describe a player who has done
 * nothing yet. A plain constructor call gives the first outfit but leaves both lock collections
 * empty. GetInitData starts from the same defaults and then fills the locks from the clothes and
 * hall room configuration, so that configuration has to be available before it is called.
 */
namespace PetClinic.Game.Framework;

/// <summary>The player record. Callers change it in place; <see cref="SaveManager.SaveMyDataInfo"/> stores it.</summary>
public sealed class MyDataInfo
{
    public int dataVersion;
    public string storeVersion_ios = "0.0.1";
    public bool firstInGame = true;
    public int openGameTimes;
    public int GetInRoom;
    public List<bool> getInAppReviewList = [false, false];
    public bool watchedOPAnim;
    public List<int> finNoobGuide = [];
    public int coinNum;
    /// <summary>
    /// Built afresh for each instance, so changing the outfit in one record does not alter another.
    /// </summary>
    public List<ClothesPartSaveData> clothesPartDatas = FirstOutfit();

    /// <summary>The locks still in force; a bought item's lock is removed.</summary>
    public Dictionary<ClothesPartType, List<ClothesPartLockDetail>> clothesLockDetailDic = [];

    public List<HallRoom.DecoSaveData> hallDecoDatas = [];
    /// <summary>
    /// Stays empty for a new player too when the hall room's configuration item is missing or of
    /// another type.
    /// </summary>
    public List<DecoLockDetail> hallDecoLockDetail = [];
    public int treatAnimalTimes;
    public bool isNeedHintMedal;
    public List<MedalData> rewardMedals = [];
    public Dictionary<int, UI_EditMedalPanel.MedalPutData> medalWindowData = [];
    public bool isFinishedFirstChangeClothes;
    public int tikoDressUpTimes;
    public int changeDecoTimes;

    /// <summary>The record of a new player. Its lock lists are the table rows' own.</summary>
    public static MyDataInfo GetInitData() => new()
    {
        clothesLockDetailDic = UI_MainChangeClothesPanel.clothesConfigModelDic
            .ToDictionary(part => part.Key, part => part.Value.lockDetail),
        hallDecoLockDetail =
            (ConfigManager.Instance.GetConfigModelItem(MyConst.hallRoom) as HallRoomConfigModel)?.lockDetails ?? [],
    };

    /// <summary>
    /// Gives one entry per clothes part. The suit is listed but not worn, while the other five
    /// parts are. Hair needs the derived type because it also stores two tints, taken from the
    /// mascot's first hair colours.
    /// </summary>
    private static List<ClothesPartSaveData> FirstOutfit() =>
    [
        new ClothesPartSaveData_Hair
        {
            partType = ClothesPartType.hair,
            nowSeleClothesName = "clothesDef",
            isWear = true,
            col1 = Mascot.FirstHairTint.Light,
            col2 = Mascot.FirstHairTint.Dark,
        },
        new() { partType = ClothesPartType.jacket, nowSeleClothesName = "clothes1", isWear = true },
        new() { partType = ClothesPartType.pants, nowSeleClothesName = "clothes1", isWear = true },
        new() { partType = ClothesPartType.hat, nowSeleClothesName = "clothes1", isWear = true },
        new() { partType = ClothesPartType.bag, nowSeleClothesName = "clothesDef", isWear = true },
        new() { partType = ClothesPartType.suit, nowSeleClothesName = "clothesDef", isWear = false },
    ];
}
