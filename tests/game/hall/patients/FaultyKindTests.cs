/*
 * Breaks the hall's data for some kinds of animal and checks that the fault is logged while
 * clients with the remaining kind still arrive. The theory spoils the tables through the player's
 * Prepare hook, before the hall is reached, and then counts the errors. The other test builds an
 * animal that has no rig and looks at both its substitute and the failure that follows.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>A kind of animal that the hall's tables or rigs cannot bring is reported, and the hall goes on without it.</summary>
public sealed class FaultyKindTests
{
    private const AnimalType Sound = AnimalType.cat_white;

    /// <summary>A kind added to the list of kinds before its rig was drawn.</summary>
    private const AnimalType Unrigged = (AnimalType)15;

    private const string LeftOut = "No client brings";

    [Theory]
    [InlineData("no sickness but the wound")]
    [InlineData("no sicknesses")]
    [InlineData("no row")]
    public void TheClientsKeepComingWithTheKindsThatTheTablesCanBring(string fault)
    {
        var options = new PlayerOptions { Seed = 2, Prepare = _ => BreakAllKindsBut(Sound, fault) };
        using var player = new Player(options.AsReturningPlayer());
        // Has to be announced before the hall is reached, as an unexpected error fails the next
        // step.
        player.ExpectError(LeftOut);

        player.ReachHall();
        player.WaitForClients(3);

        Assert.All(player.Hall().sickCtrl.nowClients, client => Assert.Equal(Sound, client.holdAnimal!.animalType));
        var reported = player.Logged.Where(entry =>
            entry.Level == LogLevel.Error && entry.Text.StartsWith(LeftOut, StringComparison.Ordinal));
        // One error for each kind except two: none, which is no animal, and the sound kind.
        Assert.Equal(Enum.GetValues<AnimalType>().Length - 2, reported.Count());
    }

    [Fact]
    public void AKindWithoutARigOfItsOwnComesAsAnOrangeCatAndFailsThePlayer()
    {
        using var player = new Player();

        var standIn = HallAnimalTemplate.Build(Unrigged);

        Assert.Equal("animals/cat_orange", standIn.RequireChild("anim").Require<SkeletonView>().Rig.Name);
        // Building only logs the missing rig and still returns an animal; the logged error
        // surfaces at the next step.
        var failure = Assert.Throws<GameErrorException>(() => player.Step());
        Assert.Contains($"animals/{Unrigged}", failure.Message, StringComparison.Ordinal);
    }

    private static void BreakAllKindsBut(AnimalType sound, string fault)
    {
        var details = Ha_SickCtrl.sickDetails;
        var rows = ConfigManager.Instance.GetConfigModels(ConfigTableType.HallRoom).Cast<HallRoomConfigModel>().ToList();
        // ToList takes a copy, because the loop may remove entries from the very list it filters.
        foreach (var detail in details.Where(detail => detail.animalType != sound).ToList())
        {
            // The three faults are a kind whose only sickness is the wound, a kind with no detail
            // entry, and a kind whose row can't be found by name because the name is blank.
            if (fault == "no sickness but the wound")
                detail.canSickList = [AnimalSickType.wound];
            else if (fault == "no sicknesses")
                details.Remove(detail);
            else
                rows.Single(row => row.name == detail.animalType.ToString()).name = "";
        }
    }
}
