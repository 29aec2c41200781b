/*
 * Checks when a cat's wish bubble comes and goes as toys, a treat or an early cure meet the wish.
 */
namespace PetClinic.Game.Tests.Treatment;

public sealed class WishTests() : TreatmentTest(AnimalType.cat_dark, AnimalSickType.cold)
{
    /// <summary>
    /// A hidden bubble is scaled to zero but can still be found, so its scale is what tells.
    /// </summary>
    private bool BubbleShows => Player.Find<Tr_WanderBubble>().Node.LocalScale.X > 0;

    [Fact]
    public void AWishShowsUntilSomethingIsGivenAndASecondToyReplacesTheFirst()
    {
        Player.WaitUntil(() => BubbleShows, "the wish");
        Assert.Equal(PatientAnim.SmallFidget, Figure.Playing!.Name);
        // A toy dropped at this spot is not given: the wish stays and no toy remains in the room.
        Player.Drag(Player.Find("toyBtn"), new Vector2(300, 700));
        Player.Wait(1.1f);
        Assert.True(BubbleShows);
        Assert.False(Player.Sees<Tr_WanderStuff>());

        Player.GiveToy();
        var first = Player.Find<Tr_WanderStuff>();
        Assert.False(BubbleShows);
        Assert.Equal(PatientAnim.Cold, Figure.Playing!.Name);
        Player.GiveToy();
        Player.Wait(1);
        Assert.NotSame(first, Assert.Single(Player.Stage.FindAll<Tr_WanderStuff>()));
    }

    [Fact]
    public void ATreatEatenEarlyMeetsTheWishBeforeItShows()
    {
        Player.GiveTreat();
        // The bubble's absence means something only if the wait outlasts the time a wish takes to
        // come.
        Player.Wait(20);
        Assert.False(BubbleShows);
        Assert.False(Player.Sees<Tr_WanderStuff>());
    }

    [Fact]
    public void APatientCuredBeforeItsWishStaysHappy()
    {
        // Reports the steps as finished without playing them, so the cure is over before the wish
        // comes up.
        foreach (var step in Cure.Treat.stepDetails.Keys)
            TreatGame.Current.RaiseFinAStep(step);
        Player.Wait(20);
        Assert.False(BubbleShows);
        Assert.Equal(PatientAnim.Happy, Figure.Playing!.Name);
    }
}
