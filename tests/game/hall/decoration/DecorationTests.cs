/*
 * Previews and wears hall furniture by touch and checks that the clients, the hall and the saved
 * record agree. Each chair style has its own list of waiting places, so after every change the
 * tests ask Chairs for the current list and pass it to AssertClientsSitIn. Previews that are not
 * worn must be undone when decorating ends.
 */
using static PetClinic.Game.Hall.HallRoom.DecoType;

namespace PetClinic.Game.Tests.Hall;

/// <summary>Redecorating by touch while clients come in: the chairs carry their own places, and only what is worn lasts.</summary>
public sealed class DecorationTests : IDisposable
{
    /// <summary>From reaching a place to sitting in it.</summary>
    private const float HopSeconds = 1.6f;

    private readonly Player player = new(new PlayerOptions().AsReturningPlayer());

    private static MyDataInfo Saved => SaveManager.Instance.DataInfo;

    /// <summary>
    /// Looked up anew on each use, because a relaunch replaces the hall and a stored piece would
    /// belong to the old one.
    /// </summary>
    private Ha_ChangeDecoChair Chairs => player.Hall().changeDecoList.OfType<Ha_ChangeDecoChair>().Single();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ClientsFollowThePreviewedChairsAndGoBackWhenTheyAreNotWorn()
    {
        player.ReachHall();
        player.WaitForClients(2);
        var clients = player.Hall().sickCtrl.nowClients;

        player.StartDecorating();
        player.PreviewStyle(chair, 2);
        AssertClientsSitIn(Chairs.GetNowWaitAreas(), clients);
        var previewed = Chairs.GetNowWaitAreas();

        player.FinishDecorating();
        // The preview was never worn, so the list must be a different object again: the places of
        // the style that was there before.
        Assert.NotSame(previewed, Chairs.GetNowWaitAreas());
        AssertClientsSitIn(Chairs.GetNowWaitAreas(), clients);
        Assert.Equal((1, false), (Saved.changeDecoTimes, Saved.hallDecoDatas.Single(data => data.decoType == chair).isWear));

        // Clients keep arriving at the places of the style on show.
        player.WaitForClients(clients.Count + 1);
        // Gives a newcomer that has just reached its place time to sit down, so that its parent
        // node can be checked too.
        player.Wait(HopSeconds);
        AssertClientsSitIn(Chairs.GetNowWaitAreas(), clients);
    }

    [Fact]
    public void AWornStyleWrapsRoundTheListAndIsThereAfterARelaunch()
    {
        player.ReachHall();
        player.StartDecorating();
        // Starts at the last theme so that one step right has to wrap to index 0, and one step
        // left has to wrap back.
        player.PreviewStyle(table, HallPlan.Themes.Count - 1);
        player.Tap(player.Hall().swDetailPanel.rBtn);
        Assert.Equal(0, player.Hall().nowDecoIndex);
        player.Tap(player.Hall().swDetailPanel.lBtn);
        Assert.Equal(HallPlan.Themes.Count - 1, player.Hall().nowDecoIndex);

        player.WearStyle(chair, 3);
        player.FinishDecorating();
        player.StartDecorating();
        player.FinishDecorating();
        // A round of decorating counts even when nothing is worn in it: the first round wore
        // chairs, the second changed nothing, and the total is 2.
        Assert.Equal(2, Saved.changeDecoTimes);

        player.Relaunch();
        player.ReachHall();
        Assert.Equal((3, true), (Chairs.decoIndex, Chairs.isWear));
        // The table was only previewed at the last theme, so it is back at index 0 while the worn
        // chairs keep index 3.
        Assert.Equal(0, player.Hall().changeDecoList.Single(piece => piece.decoType == table).ShownIndex);
        player.WaitForClients(1);
        player.Wait(HopSeconds);
        AssertClientsSitIn(Chairs.GetNowWaitAreas(), player.Hall().sickCtrl.nowClients);
    }

    /// <summary>Every client has one of these places as their own, and those already seated sit in it.</summary>
    private static void AssertClientsSitIn(List<Ha_WaitArea> places, List<Ha_Client> clients)
    {
        Assert.NotEmpty(clients);
        // Clients in other states are passed over, as the rule covers only those on their way to a
        // place or waiting in one.
        foreach (var client in clients.Where(client => client.stateType is ClientStateType.moveToWaitArea or ClientStateType.waitToTreat))
        {
            Assert.Contains(client.tarWaitArea, places);
            // The link has to hold both ways; a place that still names another client would mean
            // two clients share it.
            Assert.Same(client, client.tarWaitArea!.nowClient);
            if (client.stateType == ClientStateType.waitToTreat)
                Assert.Same(client.tarWaitArea.Node, client.Node.Parent);
        }
    }
}
