/*
 * Drags the five pieces of the first outfit onto the mascot and checks the finished look, the
 * closing of the panel and the hint hand. The constructor reaches the hall and waits for the
 * panel, and xUnit creates an instance for each test, so each starts with a new player and nothing
 * put on.
 */
using Piece = PetClinic.Game.Hall.UI_InitialChangeClothesPanel.ClothesPartType;

namespace PetClinic.Game.Tests.Hall;

/// <summary>Dragging the first outfit onto the mascot.</summary>
public sealed class FirstDressTests : IDisposable
{
    private readonly Player player = new();
    private readonly UI_InitialChangeClothesPanel panel;

    public FirstDressTests()
    {
        player.ReachHall();
        panel = player.WaitForPanel<UI_InitialChangeClothesPanel>();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void FivePiecesInAnyOrderMakeTheOutfitSheWearsInTheHallAndThePanelNeverReturns()
    {
        foreach (var piece in new[] { Piece.shoes, Piece.hat, Piece.socks, Piece.jacket, Piece.pants })
            player.PutOn(piece);
        Assert.Equal(Mascot.Cheer, panel.skGra.Playing?.Animation.Name);
        Assert.Equal(player.Hall().ha_tiko.skAnim.Slots.Select(slot => slot.Attachment), panel.skGra.Slots.Select(slot => slot.Attachment));

        // Brackets the delay between the last piece and the panel's closing: still there after 1.9
        // seconds, gone after 2.1.
        player.Wait(1.9f);
        Assert.True(player.Sees<UI_InitialChangeClothesPanel>());
        player.Wait(0.2f);
        Assert.False(player.Sees<UI_InitialChangeClothesPanel>());

        player.Relaunch();
        player.ReachHall();
        Assert.False(player.Sees<UI_InitialChangeClothesPanel>());
    }

    [Fact]
    public void APieceDroppedBesideHerGoesBackAndTheHintShowsTheJacketsWayAgain()
    {
        var (jacket, hat) = (PieceOf(Piece.jacket), PieceOf(Piece.hat));
        // Noted before anything is dragged, because these are the places a dropped piece and the
        // hint hand must return to.
        var (hanger, shelf) = (jacket.Node.Position.Flat(), hat.Node.Position.Flat());
        var hand = NoobGuideCtrl.Instance.hintHand.Node;
        Assert.True(hand.Active);
        Assert.Equal(0, Vector2.Distance(hanger, hand.Position.Flat()), 0.01f);

        player.PutOn(Piece.jacket);
        Assert.False(hand.Active);

        var zone = panel.charaColl.Bounds;
        // Drops the hat 0.05 to the right of the mascot's zone at mid-height, a narrow miss that
        // must not count.
        player.Drag(hat, Spot.InWorld(new(zone.Max.X + 0.05f, zone.Centre.Y)));
        player.Wait(0.6f);
        Assert.Equal([Piece.jacket], panel.finishedPartTypes);
        Assert.Equal(0, Vector2.Distance(shelf, hat.Node.Position.Flat()), 0.01f);
        Assert.True(hand.Active);
        // The jacket is already on, yet the hand still starts from the place where it hung, not
        // from the hat.
        Assert.Equal(0, Vector2.Distance(hanger, hand.Position.Flat()), 0.01f);
    }

    private UI_IC_ClothesPart PieceOf(Piece type) => panel.clothsParts.Single(piece => piece.clothesPartType == type);
}
