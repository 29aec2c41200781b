/*
 * Holds the shipped tables against the constants and enums in code that refer to them, then swaps
 * the effect table for faulty text to see how the loader copes. The faulty cases expect a log
 * entry and a usable answer, not an exception.
 */
namespace PetClinic.Game.Tests.Framework;

/// <summary>The table loader, and the tables that ship.</summary>
public sealed class ConfigTests : FixtureScene
{
    private const string EffectTable = "general/config/binary/EffectConfig.bytes";

    private static ConfigManager Config => ConfigManager.Instance;

    [Fact]
    public void EveryIdAndPanelThatCodeNamesHasARow()
    {
        int[] ids = [MyConst.coin, MyConst.coinPs, MyConst.hintHand, .. MyConst.Ha_ClientIdList];
        var panels = Config.GetConfigModels(ConfigTableType.UI).Cast<UIConfigModel>().Select(row => row.panelType);

        // Looked up with the sign turned, so this also shows that a row is found whatever the sign
        // of its id.
        Assert.All(ids, id => Assert.NotNull(Config.GetConfigModelItem(-id)));
        Assert.All(MyConst.treatSickBaseIdDic, treatment =>
            Assert.Equal($"treatments/{treatment.Key}", Config.GetConfigModelItem(treatment.Value)?.loadPath));
        // The only panel type allowed to have no row; a new enum value needs a row to keep this
        // passing.
        Assert.Equal([UIPanelEnum.UI_InsideRewardAd], Enum.GetValues<UIPanelEnum>().Except(panels));
        AssertNoErrors();
    }

    [Fact]
    public void EveryAnimalHasItsSicknessesAndItsOwnRow()
    {
        var details = ((HallRoomConfigModel)Config.GetConfigModelItem(MyConst.hallRoom)!).sickDetails;

        // The first enum value is skipped, and the rows must come in enum order.
        Assert.Equal(Enum.GetValues<AnimalType>()[1..], details.Select(detail => detail.animalType));
        Assert.Equal(90, details.Sum(detail => detail.canSickList.Count));
        Assert.All(details, detail =>
        {
            // Finds the constant by name, so an animal type without a matching Ha_ field fails
            // here.
            int id = (int)typeof(MyConst).GetField($"Ha_{detail.animalType}")!.GetValue(null)!;
            Assert.Equal(detail.animalType.ToString(), ((HallRoomConfigModel)Config.GetConfigModelItem(id)!).name);
        });
    }

    [Fact]
    public void TheFirstOfTwoRowsWithOneIdWins()
    {
        SetFile(EffectTable, """[{"baseId": 2001, "loadPath": "a", "unknown": 1}, {"baseId": 2001, "loadPath": "b"}]""");

        // Lookup by id gives "a", while the list keeps both rows; the unknown property does no
        // harm.
        Assert.Equal("a", Config.GetConfigModelItem(2001)?.loadPath);
        Assert.Equal(2, Config.GetConfigModels(ConfigTableType.Effect).Count);
        AssertLogged("BaseId重复了: 2001");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[{\"baseId\": ")]
    public void ABrokenTableIsReportedByName(string? text)
    {
        SetFile(EffectTable, text);

        Assert.Null(Factory.CreatEffect(EffectBaseIdType.buLing, null));
        AssertLogged(EffectTable);
        AssertLogged("没这个键2006");
    }
}
