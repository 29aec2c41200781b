/*
 * Gives names to tuning numbers and configuration ids, so that code can pass a name where
 * SpawnManager expects a baseId. An id yields an object only while a configuration row carries the
 * same number, so a change here has to be matched there. The id list and the sickness map are
 * exposed through read-only types.
 */
namespace PetClinic.Game.Framework;

/// <summary>Shared constants, and the configuration ids that code names.</summary>
public static class MyConst
{
    public const int DragAddSorting = 200;
    public const float dragScale = 1.2f;
    public const float handHoldRotate = 15;
    public const int voicePlayLimitTimes = 3;
    public const string MY_ResourcesPath = "";
    public const string imageFileExtension = ".png";

    public const int coin = 4001;
    public const int coinPs = 4002;
    public const int hintHand = 4003;
    public const int loading = 4005;
    public const int fillLoad = 4006;

    public const int hallRoom = 5001;
    public const int Ha_bird_red = 5002;
    public const int Ha_bird_yellow = 5003;
    public const int Ha_cat_dark = 5004;
    public const int Ha_cat_gery = 5005;
    public const int Ha_cat_orange = 5006;
    public const int Ha_cat_white = 5007;
    public const int Ha_chameleon = 5008;
    public const int Ha_dog_big = 5009;
    public const int Ha_dog_brown = 5010;
    public const int Ha_dog_gery = 5011;
    public const int Ha_dog_husky = 5012;
    public const int Ha_lizard = 5013;
    public const int Ha_rabbit_white = 5014;
    public const int Ha_rabbit_yellow = 5015;

    /// <summary>
    /// Ten ids, 5016 to 5025, the same number as ClientType has members.
    /// </summary>
    public static readonly IReadOnlyList<int> Ha_ClientIdList = [5016, 5017, 5018, 5019, 5020, 5021, 5022, 5023, 5024, 5025];

    /// <summary>
    /// Keyed by sickness: redEyes gives 5028. The indexer throws for a sickness without an entry,
    /// so use TryGetValue where one may be unlisted.
    /// </summary>
    public static readonly IReadOnlyDictionary<AnimalSickType, int> treatSickBaseIdDic = new Dictionary<AnimalSickType, int>
    {
        [AnimalSickType.wound] = 5027,
        [AnimalSickType.redEyes] = 5028,
        [AnimalSickType.louse] = 5029,
        [AnimalSickType.ear] = 5030,
        [AnimalSickType.cold] = 5031,
        [AnimalSickType.stomachFlu] = 5032,
        [AnimalSickType.fracture] = 5033,
        [AnimalSickType.teeth] = 5034,
        [AnimalSickType.hairSlip] = 5035,
    };

    public static readonly MyID MyGameId = new();
}
