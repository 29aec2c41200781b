/*
 * Checks how sick animals move and sound in the hall, and how the coin counter follows a reward.
 * Tests that need a certain animal place it with CreatSick on a free seat from FreePlace and take
 * the newest client from the end of nowClients. Things that change over time are sampled by
 * handlers on the player's Stepped event, which run as the test waits. The fixed seed keeps the
 * random parts of the hall the same from run to run.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>The hall's animals show their sickness and fall silent when the hall is covered; earned coins are counted in.</summary>
public sealed class HallAnimalTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Seed = 4 }.AsReturningPlayer());

    /// <summary>
    /// Looked up on first use and then kept, so it must not be read before the hall has been
    /// reached.
    /// </summary>
    private Ha_SickCtrl Ctrl => field ??= player.Hall().sickCtrl;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADogWithAFractureLimpsInByItselfAndSitsWithItsLegOut()
    {
        player.ReachHall();
        player.WaitForClient();
        Ctrl.CreatSick(FreePlace(), AnimalType.dog_big, AnimalSickType.fracture);
        var client = Ctrl.nowClients[^1];
        var dog = client.holdAnimal!;
        player.Wait(1);
        Assert.Equal("zou_guzhe", dog.skAnim.Playing!.Name);
        player.WaitUntil(() => client.stateType == ClientStateType.waitToTreat, "the dog's client to sit", 40);
        player.Wait(2);
        Assert.Equal("guzhe2", dog.skAnim.Playing!.Name);
    }

    [Fact]
    public void AStomachFluCatFeelsBadUntilTheNextTenSecondsComeAndThenInWaves()
    {
        player.ReachHall();
        player.WaitForClient();
        Ctrl.CreatSick(FreePlace(), AnimalType.cat_white, AnimalSickType.stomachFlu);
        var client = Ctrl.nowClients[^1];
        var cat = client.holdAnimal!;
        player.WaitUntil(() => client.stateType == ClientStateType.waitToTreat, "the cat's client to sit", 40);
        // The animal becomes a child of the seat's node, apart from its client's change of state,
        // so this is awaited separately.
        player.WaitUntil(() => cat.Node.Parent == client.tarWaitArea!.Node, "the cat to take its seat", 3);

        var playing = cat.skAnim.Playing!;
        var waves = new List<(float Seconds, string Then)>();
        float seconds = 0;
        player.Stepped += () =>
        {
            seconds += Stage.StepSeconds;
            // Compares the playing animation itself and not its name, because the first change
            // goes from the looping changwei to another changwei. The inner assignment makes the
            // new one the base for the next comparison.
            if (cat.skAnim.Playing != playing)
                waves.Add((seconds, (playing = cat.skAnim.Playing!).Name));
        };
        Assert.Equal(("changwei", true), (playing.Name, playing.Loops));
        player.Wait(25);
        // In 25 seconds the waves begin at 10 and 20, each a changwei followed by a nanguo.
        // Rounding absorbs the length of a step.
        Assert.Equal(["changwei", "nanguo", "changwei", "nanguo"], waves.Select(wave => wave.Then));
        Assert.Equal([10, 20], waves.Where(wave => wave.Then == "changwei").Select(wave => MathF.Round(wave.Seconds)));
    }

    [Fact]
    public void TheDressUpSilencesTheDogsAndCatsAndTheMascotsThoughts()
    {
        player.ReachHall();
        player.WaitForClient();
        Ctrl.CreatSick(FreePlace(), AnimalType.cat_orange, AnimalSickType.redEyes);
        player.WaitForClients(2);
        var heard = new List<string>();
        string[] sad = ["dogSad1", "dogSad2", "dogSad3", "catSad1", "catSad2", "catSad3"];
        player.Stepped += () =>
        {
            foreach (var voice in player.Stage.Machine.Mixer.Playing.Where(voice => sad.Contains(voice.Clip!.Name)))
                heard.Add(voice.Clip!.Name);
        };
        var bubble = player.Find<Ha_WanderBubble>();
        // Waits for a thought to be showing, so that the dress-up has something to hide.
        player.WaitUntil(() => bubble.wanderType != Ha_Tiko.TikoWanderType.none, "a thought", 25);

        var panel = player.OpenDressUp();
        Assert.Equal(Ha_Tiko.TikoWanderType.none, bubble.wanderType);
        // Sounds already playing get a moment to stop before the list is cleared; from then on
        // nothing may be heard.
        player.Wait(0.2f);
        heard.Clear();
        player.Wait(30);
        Assert.Empty(heard);
        player.Tap(panel.backBtn);
        player.WaitUntil(() => !player.Sees<UI_MainChangeClothesPanel>(), "the dress-up to close");
        player.Wait(4.5f);
        Assert.Empty(heard);
        Assert.Equal(Ha_Tiko.TikoWanderType.none, bubble.wanderType);
        // The voices must come back in the end, which also shows that the handler can hear them
        // and the silence above was real.
        player.Wait(25);
        Assert.NotEmpty(heard);
    }

    [Fact]
    public void EarnedCoinsCountUpOneByOneToTheSavedTotal()
    {
        player.ReachHall();
        player.TapClient();
        // Read after the tap, which is what sets the sickness under treatment.
        int reward = Ha_SickCtrl.GetSickRewardCoin(TreatGame.treatSickType);
        var shown = new List<int>();
        player.Stepped += () =>
        {
            // Notes a value only when it differs from the last, so each number on the counter
            // appears once however many steps it stays.
            if (player.TryFind<Ha_CoinPanel>() is { } coins && (shown.Count == 0 || shown[^1] != coins.coinText.Value))
                shown.Add(coins.coinText.Value);
        };
        player.CurePatient();
        player.WaitForReward();
        player.Tap("acceptBtn");
        player.WaitForRoom(RoomNameType.HallRoom);
        player.Wait(8);
        Assert.Equal(reward, SaveManager.Instance.DataInfo.coinNum);
        // What was shown before the first 0 is skipped. A reward of 3 must then give 0, 1, 2, 3,
        // so a counter that jumps or overshoots fails.
        Assert.Equal(Enumerable.Range(0, reward + 1), shown.SkipWhile(value => value != 0));
    }

    /// <summary>
    /// The first seat with no client; First throws if the chairs are all taken.
    /// </summary>
    private Ha_WaitArea FreePlace() =>
        player.Hall().changeDecoList.OfType<Ha_ChangeDecoChair>().Single().GetNowWaitAreas().First(place => place.nowClient is null);
}
