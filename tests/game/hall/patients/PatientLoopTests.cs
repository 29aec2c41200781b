/*
 * Follows clients through the hall: arrival, waiting, treatment, return and departure, and the
 * pause in arrivals while something covers the hall. A tap on a client moves its animal's kind and
 * sickness into TreatGame's static fields, and leaving the treatment clears them again. The tests
 * compare the same client, place and animal objects before and after, and read the arrival timer
 * directly from the hall's controller.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>The hall's round of clients: who comes, who waits, who is sent home, and when no one comes.</summary>
public sealed class PatientLoopTests : IDisposable
{
    private readonly Player player = new(new PlayerOptions { Seed = 3 }.AsReturningPlayer());

    /// <summary>
    /// Kept from its first use, so it must be read only once the hall exists.
    /// </summary>
    private Ha_SickCtrl Ctrl => field ??= player.Hall().sickCtrl;

    public void Dispose() => player.Dispose();

    [Fact]
    public void AClientBroughtBackUncuredKeepsItsPlaceAndAnimalAndCanBeTappedAgain()
    {
        player.ReachHall();
        var client = player.WaitForClient();
        var (place, animal) = (client.tarWaitArea, client.holdAnimal);
        Assert.DoesNotContain(AnimalSickType.wound, Ha_SickCtrl.DetailOf(animal!.animalType).canSickList);

        player.TapClient(client);
        Assert.Equal((animal.animalType, animal.sickType), (TreatGame.treatAnimalType, TreatGame.treatSickType));
        player.LeaveTreatment();

        // Place and animal are compared with those noted before the treatment, so a new client of
        // the same kind would not pass.
        Assert.Equal((ClientStateType.waitToTreat, false, place, animal), (client.stateType, client.isCure, client.tarWaitArea, client.holdAnimal));
        Assert.Equal((AnimalType.none, AnimalSickType.none), (TreatGame.treatAnimalType, TreatGame.treatSickType));
        Assert.Null(Ctrl.treatClient);
        player.TapClient(client);
        Assert.Same(client, Ctrl.treatClient);
    }

    [Fact]
    public void ACuredClientSaysThankYouInItsOwnVoiceAndWalksOutWithTheAnimal()
    {
        player.ReachHall();
        var client = player.TapClient();
        var heard = new HashSet<string>();
        // Collects clip names at each step from before the cure, since a short voice could have
        // ended before a later check.
        player.Stepped += () => heard.UnionWith(player.Stage.Machine.Mixer.Playing.Select(voice => voice.Clip!.Name));
        player.CurePatient();
        player.AcceptReward();

        player.WaitUntil(() => !Ctrl.nowClients.Contains(client), "the client to be gone", 60);
        string[] voices = client.gender == HallRoom.ClientGender.boy ? ["boyHappy1", "boyHappy2"] : ["girlHappy1", "girlHappy2"];
        // Both genders' clips are searched, so a thank-you in the wrong voice, or in two voices,
        // fails too.
        string happy = Assert.Single(heard.Intersect(["boyHappy1", "boyHappy2", "girlHappy1", "girlHappy2"]));
        Assert.Contains(happy, voices);
        Assert.Null(client.holdAnimal);
    }

    [Fact]
    public void NoOneComesWhileThePanelsOrDecoratingCoverTheHall()
    {
        player.ReachHall();
        player.WaitForClient();
        player.Wait(1);
        int clients = Ctrl.nowClients.Count;

        player.OpenDressUp();
        float left = Ctrl.leftCreatSickTime;
        player.Wait(25);
        // The timer must stand exactly still, not merely run slowly. The 25 seconds exceed the 21
        // allowed below for the next client, so a running timer would show.
        Assert.Equal((clients, left), (Ctrl.nowClients.Count, Ctrl.leftCreatSickTime));
        player.Tap(player.Find<UI_MainChangeClothesPanel>().backBtn);
        player.WaitUntil(() => !player.Sees<UI_MainChangeClothesPanel>(), "the dress-up to close");

        player.StartDecorating();
        // Read afresh, because the timer may have run between the two covers.
        left = Ctrl.leftCreatSickTime;
        player.Wait(25);
        Assert.Equal((clients, left), (Ctrl.nowClients.Count, Ctrl.leftCreatSickTime));
        player.FinishDecorating();
        player.WaitUntil(() => Ctrl.nowClients.Count > clients, "the next client", 21);
    }
}
