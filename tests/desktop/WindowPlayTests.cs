/*
 * Plays one cure from admission to reward with the mouse in a real window on a virtual X display,
 * then relaunches the game and checks that the coins are still there.
 */
using PetClinic.Game.Framework;
using PetClinic.Game.Hall;
using PetClinic.Playtest;

namespace PetClinic.Desktop.Tests;

/// <summary>The scripted player at the real window, touching only with the mouse.</summary>
[Collection(WindowOfThisProcess.Name)]
public sealed class WindowPlayTests
{
    [Fact]
    public void AChildCuresAPatientWithTheMouseAndFindsTheCoinsAfterARelaunch()
    {
        // Declared before the player, so it is disposed after it: the game's window must close
        // while its X server still runs.
        using var screen = new VirtualScreen();
        var size = (1280, 720);
        var options = new PlayerOptions { Size = size, Playground = (folder, stage) => new WindowPlayground(screen, folder, stage, size) };
        var patient = new Patient(AnimalType.cat_orange, AnimalSickType.cold);

        using var player = patient.Admit(options);
        Cure.For(player).Finish();
        player.AcceptReward();
        int reward = Ha_SickCtrl.GetSickRewardCoin(patient.Sickness);
        // Compares the whole balance, not the gain, so it can match only if the player began with
        // no coins.
        player.WaitUntil(() => SaveManager.Instance.DataInfo.coinNum == reward, "the reward");

        player.Relaunch();
        player.ReachHall();
        Assert.Equal(reward, SaveManager.Instance.DataInfo.coinNum);
    }
}
