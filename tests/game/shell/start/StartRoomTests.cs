/*
 * Drives the start room as a player would, through a Player that the constructor brings to the
 * room. xUnit makes a new instance for each test, so no test sees another's taps, opened addresses
 * or event log, and Dispose ends the game afterwards.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The start room's door and buttons, and the overlay that follows them.</summary>
public sealed class StartRoomTests : IDisposable
{
    private readonly Player player = new();

    public StartRoomTests() => player.ReachStartRoom();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheDoorOpensAfterASecondWhileTheTitleBobs()
    {
        var door = player.Find<StartRoom>().doorSkAnim;
        var title = player.Find("StartRoom/title");
        var heights = new List<float>();
        player.Stepped += () => heights.Add(title.LocalY);

        // The waits add up: the door is looked at 0.9, 1.1 and 4.1 seconds in, so the opening must
        // start between the first two looks.
        foreach (var (seconds, animation) in new[] { (0.9f, "moren1"), (0.2f, "kai"), (3f, "moren2") })
        {
            player.Wait(seconds);
            Assert.Equal(animation, door.Playing?.Animation.Name);
        }

        Assert.Equal(0.4f, heights.Max() - heights.Min(), 0.01f);
    }

    [Fact]
    public void TheRatingButtonOpensTheReviews()
    {
        player.Tap("rateBtn");
        Assert.Equal([$"market://details?id={player.Device.ApplicationId}&showAllReviews=true"], player.Device.OpenedUrls);
    }

    [Fact]
    public void ImpatientTapsEnterOnceAndReachNothingUnderTheOverlay()
    {
        // Both places are read before the first tap, so the later taps go to fixed pixels and hit
        // whatever lies on top there, as a child's finger would.
        var (enter, rate) = (((Spot)player.Find("enterBtn")).Pixel, ((Spot)player.Find("rateBtn")).Pixel);
        player.Tap(enter);
        player.Tap(rate);
        player.Tap(enter);
        player.WaitForRoom(RoomNameType.HallRoom);

        Assert.Empty(player.Device.OpenedUrls);
        Assert.Equal([RoomNameType.StartRoom], DontDestory.Instance.sceneNameLayer);
        string[] events = File.ReadAllLines(Path.Combine(player.DataFolder, FileAnalytics.FileName));
        // The log gets one line per event with the name after the last tab; a second entry would
        // add a second line.
        Assert.Single(events, line => line.EndsWith("\t开始按钮"));
    }

    [Fact]
    public void ThePromotionPageFadesItsDotsInOneByOne()
    {
        player.Tap("enterBtn");
        var dots = player.Find("specLoad").GetAllBelow<ImageView>().FindAll(image => image.Node.Name == "dot");

        player.Wait(0.75f);
        // The values fit half a second per dot and a new round after 1.5 seconds: at 0.75 the
        // second dot is half in, at 1.75 the first is again.
        Assert.Equal([1, 0.5, 0], dots.Select(dot => Math.Round(dot.Alpha, 1)));
        player.Wait(1);
        Assert.Equal([0.5, 0, 0], dots.Select(dot => Math.Round(dot.Alpha, 1)));
    }
}
