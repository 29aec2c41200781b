/*
 * Checks that two fingers on the reward panel's buttons are paid once, at the rate of the button
 * pressed first, and that the coins are there after a relaunch.
 */
namespace PetClinic.Game.Tests.Treatment;

public sealed class RewardTests() : TreatmentTest(AnimalType.cat_orange, AnimalSickType.cold)
{
    private const int ColdReward = 35;

    [Theory]
    [InlineData("acceptBtn", "acceptBtn", 1)]
    [InlineData("acceptBtn", "adsBtn", 1)]
    [InlineData("adsBtn", "acceptBtn", 3)]
    [InlineData("adsBtn", "adsBtn", 3)]
    public void TwoFingersPayOnceAndTheCoinsAreSavedAtOnce(string first, string second, int rate)
    {
        Cure.Finish();
        var panel = Player.WaitForReward();
        Spot[] buttons = [Player.Find(first), Player.Find(second)];
        Player.Press(buttons[0]);
        Player.Press(buttons[1]);
        Player.WaitUntil(() => panel.nowCoinRate == 1, "the lowest rate");
        Player.WaitUntil(() => panel.nowCoinRate == 3, "the highest rate");
        // The fingers come up when the panel shows rate 3. With the ads button first that pays 3 *
        // 35 = 105; with the accept button first it still pays 35.
        Player.Stage.Touches.ReleaseAll();
        Player.Step();
        Player.Tap(buttons[1]);
        Player.WaitUntil(() => Loading.IsOpen, "the way back");

        Player.Relaunch();

        Assert.Equal((rate * ColdReward, 1), (Saved.coinNum, Saved.treatAnimalTimes));
    }
}
