/*
 * Checks the rating link on a button and on a collider, and the counting of touches on an area.
 * Opened links are read from the simulated device, and counts from the analytics file through
 * Events. Thing builds the bare scene objects at a fixed place, with or without a collider, and a
 * step passes after their components are added and before the first tap.
 */
namespace PetClinic.Game.Tests.Services;

/// <summary>The store link that a button or a collider becomes, and the area that counts the touches that begin on it.</summary>
public sealed class RatingAreaTests : IDisposable
{
    private const string Reviews = "market://details?id=com.petclinic.game&showAllReviews=true";
    private static readonly Vector2 Place = new(6, 1);

    private readonly Player player = new();

    public RatingAreaTests() => player.ReachStartRoom();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheRatingButtonOpensTheReviewsOnceAndEveryPressOnItIsCounted()
    {
        player.Tap("rateBtn");
        // A cancelled press is counted but opens nothing, hence two events and one link.
        player.Press(player.Find("rateBtn")).Cancel();
        Assert.Equal([Reviews], player.Device.OpenedUrls);
        Assert.Equal(2, Events("好评按钮"));
    }

    [Fact]
    public void AColliderBecomesAStoreLinkThroughACollButtonAndABareObjectStaysInert()
    {
        var linked = Thing("linked", collider: true);
        var bare = Thing("bare", collider: false, x: -6);
        linked.Add(new HighPraiseBtn());
        bare.Add(new HighPraiseBtn());
        player.Step();

        player.Tap(linked);
        player.Tap(bare);
        // The link component adds the button itself where it finds a collider; without one it adds
        // none, and the tap does nothing.
        Assert.NotNull(linked.Get<MyCollButton>());
        Assert.Null(bare.Get<MyCollButton>());
        Assert.Equal([Reviews], player.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 1)]
    public void ATouchOnTheAreaIsCountedOnceUnlessAWidgetCoversIt(bool covered, bool ignoreUI, int counted)
    {
        var area = Thing("area", collider: true);
        // A second object with two colliders on the same spot must neither hide the area nor make
        // one touch count twice.
        Thing("overlap", collider: true).AddColliderCircle(0.5f);
        area.Add(new FirebaseAreaClick { click_firebaseStr = "区域", ignoreUI = ignoreUI });
        Thing("blind", collider: false).Add(new FirebaseAreaClick { click_firebaseStr = "盲区" });
        if (covered)
        {
            // The cover is fully transparent, so it is its presence and not its look that blocks
            // the touch, unless ignoreUI is set.
            var veil = Node.CreateRoot("cover").AddCanvas(500).Node.AddBlock("veil", Rgba.Clear).Sized(300, 300);
            veil.At(Place.X * Geometry.PixelsPerUnit, Place.Y * Geometry.PixelsPerUnit);
        }

        player.Step();

        player.Tap(area);
        // Two units aside is beyond the box's half width of 0.5 and the circle's radius of 0.5, so
        // this touch must not add to the count.
        player.Tap(Spot.InWorld(Place + new Vector2(2, 0)));
        Assert.Equal((counted, 0), (Events("区域"), Events("盲区")));
    }

    private Node Thing(string name, bool collider, float x = 0)
    {
        var node = Node.CreateRoot(name);
        node.Position = (Place + new Vector2(x, 0)).WithZ(-5);
        if (collider)
            node.AddColliderBox(1, 1);
        return node;
    }

    /// <summary>
    /// An event without a parameter ends its line with a tab and the name, so a longer name with
    /// the same ending is not counted.
    /// </summary>
    private int Events(string name) =>
        File.ReadAllLines(Path.Combine(player.DataFolder, FileAnalytics.FileName)).Count(line => line.EndsWith($"\t{name}"));
}
