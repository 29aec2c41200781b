/*
 * Checks which cure counts are logged, what a patient may wish for and which sicknesses the
 * chooser offers. The room tests use the patient admitted by the base class, while the chooser
 * test starts its own player with the chooser switched on. The wish and chooser tests go through
 * static fields of TreatGame, so the values set last decide what is read.
 */
namespace PetClinic.Game.Tests.Treatment;

public sealed class RoomTests() : TreatmentTest(AnimalType.cat_white, AnimalSickType.cold)
{
    /// <summary>
    /// Rows hold the count before the cure, which adds one: 4 becomes 5 and is logged, 5 becomes 6
    /// and is not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(9, true)]
    [InlineData(10, false)]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void OnlyTheMilestoneCuresAreCounted(int curedBefore, bool counted)
    {
        Saved.treatAnimalTimes = curedBefore;
        Cure.Finish();
        Player.WaitForReward();

        int cures = curedBefore + 1;
        Assert.Equal(cures, Saved.treatAnimalTimes);
        Assert.Equal(counted, AnalyticsEvents().Contains($"治疗{cures}个宠物的人数"));
        // No other count may be logged either, so the fifth cure must not bring the event of the
        // first along.
        Assert.DoesNotContain(AnalyticsEvents(), name => name.StartsWith("治疗", StringComparison.Ordinal) && name != $"治疗{cures}个宠物的人数");
    }

    [Fact]
    public void AWishIsTheKindsFoodOrAToyAndAlwaysFoodForSoreEars()
    {
        var room = TreatGame.Current;
        HashSet<WanderType> Wishes(AnimalType kind, AnimalSickType sickness)
        {
            (TreatGame.treatAnimalType, TreatGame.treatSickType) = (kind, sickness);
            // One call gives one wish, so sixty are drawn to see the range, and the set drops
            // repeats.
            return [.. Enumerable.Range(0, 60).Select(_ =>
            {
                room.NewWander();
                return TreatGame.nowWanderType;
            })];
        }

        // A set has no order of its own, so the wishes are sorted; the toy list must therefore be
        // in enum order, with fishCan after it.
        Assert.Equal([.. TreatGame.wanderToyTypeList, WanderType.fishCan], Wishes(AnimalType.cat_white, AnimalSickType.wound).Order());
        Assert.Equal([WanderType.ckickenLeg], Wishes(AnimalType.dog_husky, AnimalSickType.ear));
        Assert.Equal([WanderType.worm], Wishes(AnimalType.chameleon, AnimalSickType.ear));
        Assert.Equal([WanderType.worm], Wishes(AnimalType.none, AnimalSickType.ear));
    }

    private IEnumerable<string> AnalyticsEvents() =>
        File.ReadLines(Path.Combine(Player.DataFolder, FileAnalytics.FileName)).Select(line => line.Split('\t')[1]);
}

/// <summary>The chooser offers only the sicknesses that the chosen kind can have.</summary>
public sealed class ChooserTests
{
    [Fact]
    public void AKindThatCannotHaveTheChosenSicknessGetsItsFirstOne()
    {
        using var player = new Player(new PlayerOptions { Game = new() { Chooser = true } });
        player.ReachHall();
        player.DressMascot();
        player.Tap("animals/cat_whiteBtn");
        player.Tap("sicknesses/teethBtn");

        player.Tap("animals/chameleonBtn");
        var chameleon = Ha_SickCtrl.DetailOf(AnimalType.chameleon).canSickList;
        Assert.Equal((AnimalType.chameleon, chameleon[0]), (TreatGame.treatAnimalType, TreatGame.treatSickType));
        // Values come sorted, so Skip(1) leaves out the lowest member and the others must all have
        // a button.
        foreach (var sickness in Enum.GetValues<AnimalSickType>().Skip(1))
            Assert.Equal(chameleon.Contains(sickness), player.Find($"sicknesses/{sickness}Btn").Get<Button>()!.Interactable);

        // Tapping the sickness that was just replaced must not bring it back.
        player.Tap("sicknesses/teethBtn");
        Assert.Equal(chameleon[0], TreatGame.treatSickType);
    }
}
