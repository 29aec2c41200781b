/*
 * Checks the clothes table by reflection against the fields of ClothesPartData whose names begin
 * with "clothes", and then by putting every item of every row on a mascot's skeleton.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>The clothes table against itself and against the mascot's rig.</summary>
public sealed class ClothesTableTests : IDisposable
{
    private readonly Player player = new();

    private static IEnumerable<ClothesConfigModel> Rows => UI_MainChangeClothesPanel.clothesConfigModelDic.Values;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheDerivedColumnsRepeatTheItemsAndEveryLockNamesOne() => Assert.All(Rows, row =>
    {
        var items = typeof(ClothesPartData).GetFields().Where(item => item.Name.StartsWith("clothes")).ToList();
        Assert.Equal(items.Select(item => item.Name), row.clothesNames);
        Assert.All(row.partData, slot => Assert.Equal(items.ToDictionary(item => item.Name, item => (string?)item.GetValue(slot)), slot.attaNameDic));
        // Skip(1) leaves out a row's first item, so a lock that names it fails here.
        Assert.All(row.lockDetail, detail => Assert.Contains(detail.clothesName, row.clothesNames.Skip(1)));
    });

    [Fact]
    public void EveryItemIsDrawnAndLeavesHerDressed()
    {
        // One mascot wears all the items in turn, so each goes on over what the last one left, and
        // an item that strips a slot without filling its counterpart is caught.
        var mascot = new Node("mascot").AddSkeleton(Mascot.RigName);
        foreach (var row in Rows)
        {
            foreach (string item in row.clothesNames)
            {
                mascot.Wear(row.partType, item);
                Assert.NotNull(mascot.Slot("shangyi").Shown ?? mascot.Slot("shangyimoren").Shown);
                Assert.NotNull(mascot.Slot("xiayi").Shown ?? mascot.Slot("xiayiwazuo").Shown);
            }
        }
    }
}
