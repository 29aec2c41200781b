/*
 * Checks where anchored widgets and laid-out children end up, in canvas pixels and in world units,
 * a hundred pixels to a unit. The canvas reaches 960 pixels to each side of the camera and 540 up
 * and down, and the expected numbers follow from that. Some positions are read straight after a
 * change without a step, so they have to be right at once.
 */
using PetClinic.Platform.Scene;
using PetClinic.Platform.Widgets;

namespace PetClinic.Platform.Tests.Widgets;

/// <summary>Anchors and layouts.</summary>
public sealed class PlacingTests : TouchBench
{
    [Fact]
    public void APanelBuiltApartFindsItsCornersOnACanvasThatFollowsTheCamera()
    {
        var panel = new Node("panel").AsWidget().Stretched();
        // The group in between is no widget, so the corner has to find the panel beyond it. It
        // lies at 960 - 60 and 540 - 40 pixels, or (9, 5), and the camera at 5 makes that (14, 5).
        var corner = panel.Node.AddChild("plain group").AddWidget("corner").At(Anchor.TopRight, -60, -40);
        Room.SetScale(2);
        Room.AddCanvas(0).Node.AddChild(panel.Node);
        Eye.Node.X = 5;
        Step();

        AssertAt(14, 5, corner.Node.Position.Flat());
        // A copy must find its anchors anew, without waiting for a frame.
        AssertAt(14, 5, panel.Node.Copy(panel.Node.Parent).RequireChild("plain group/corner").Position.Flat());
    }

    [Fact]
    public void AnchoredLocalAndWorldPositionsStayOne()
    {
        var canvas = Room.AddCanvas(0).Node;
        var board = canvas.AddWidget("board").Sized(400, 400);
        var item = board.Node.AddWidget("item").At(Anchor.Left, 50, 0);

        // World (1, 1) is 100 pixels from the board's centre and 300 from its left edge at -200.
        item.Node.Position = new(1, 1, 0);
        AssertAt(300, 100, item.AnchoredPosition);
        // The wider board has its left edge at -300. The anchored 300 is kept, so the item slides
        // to the centre.
        board.Size = new(600, 400);
        AssertAt(0, 100, item.Node.LocalPosition.Flat());
        item.Node.SetParent(canvas);
        // The change of parent keeps the place in the world, now measured from the canvas's edge
        // at -960.
        AssertAt(960, 100, item.AnchoredPosition);
        AssertAt(2, 3, item.Node.Copy(board.Node, new(2, 3, 0)).Position.Flat());
        item.SlideXTo(60, 0.1f);
        Step(10);
        AssertAt(-9, 1, item.Node.Position.Flat());
    }

    [Fact]
    public void LayoutsPlaceTheActiveChildrenAndFitTheirWidget()
    {
        var list = Room.AddWidget("list").Pivoted(Anchor.Top).Node
            .Add(new StackLayout { Spacing = 10, Padding = 5, FitsContent = true });
        // Inactive, so it must take up neither room nor spacing.
        list.Node.AddWidget("hidden").Node.Active = false;
        list.Node.AddWidget("first").Sized(80, 50);
        var second = list.Node.AddWidget("second");
        var table = Room.AddWidget("table").Node.Add(new TableLayout { Columns = 2, Spacing = 20 });
        var cells = Enumerable.Range(0, 3).Select(_ => table.Node.AddWidget("cell")).ToList();
        Step();

        // Measured down from the top: padding 5, first 50, spacing 10 and half of the second's 100
        // make 115. The whole list is 5 + 50 + 10 + 100 + 5 = 170 high.
        AssertAt(0, -115, second.Node.LocalPosition.Flat());
        AssertAt(100, 170, list.Node.AsWidget().Size);
        // Cells of 100 with a gap of 20 have their centres 60 from the middle. The third begins
        // the second row.
        AssertAt(60, 60, cells[1].AnchoredPosition);
        AssertAt(-60, -60, cells[2].AnchoredPosition);
    }
}
