/*
 * Feeds promotion answers to PromoIconManager and checks the picks it returns, or that it stays
 * not ready and logs an error. Answer wraps the parts that vary in JSON that is otherwise fixed,
 * so each case shows only what it changes. The remaining tests cover helpers of the promotion
 * pages: cached file names, the retry pause, the loading dots and the table of app details.
 */
using PetClinic.Game.Services.TikoFMK;

namespace PetClinic.Game.Tests.Services;

/// <summary>How the promotion answer is read and picked from, on a bare stage.</summary>
public sealed class PromotionDataTests : FixtureScene
{
    private const string Self = "com.petclinic.game";

    /// <summary>
    /// The fragments are pasted in as they are: info becomes the inside of an array, while tkv and
    /// znv must each be a whole JSON object.
    /// </summary>
    private static string Answer(string info, string tkv, string znv) =>
        "{\"baseUrl\":\"http://h/\",\"apps\":[{\"icon\":\"a.png\",\"link\":\"market://details?id=a\",\"name\":\"A\"}],"
        + $"\"loading\":{{\"base_url\":\"http://h/l/\",\"info\":[{info}],\"tkv\":{tkv},\"znv\":{znv}}}}}";

    /// <summary>
    /// Parts are split by "#": "a#x#p.a#A" leads to the icon a.png under the loading base address
    /// and a store link for p.a. The last entry is this app itself, which must never be picked.
    /// </summary>
    private static readonly string GoodInfo = "\"a#x#p.a#A\",\"b#x#p.b#B\",\"c#x#p.c#C\",\"d#x#p.d#D\",\"me#x#" + Self + "#Us\"";

    [Fact]
    public void PicksPutEachFamilyInItsPlacesAlwaysShowItsHighAppAndNeverThisApp()
    {
        var manager = PromoIconManager.Instance;
        Assert.Empty(manager.GetLoadingPromo());
        // The first family fills places 0 and 2, the second place 1. High app a takes place 0,
        // place 2 falls to b or c, and d is all that place 1 can hold once this app is left out.
        manager.ParseData(Answer(
            GoodInfo,
            """{"slot":[0,2],"high":["a"],"random":["b","me","c"]}""",
            """{"slot":[1],"high":[],"random":["d","me"]}"""));
        Assert.True(manager.Ready);
        Assert.Equal(["http://h/a.png"], manager.GetMoreApps().Select(app => app.iconUri));

        var seen = new HashSet<string>();
        // The pick for place 2 is random. If b and c are equally likely, the chance that 60 rounds
        // show only one of them is 1 in 2 to the 59th.
        for (int i = 0; i < 60; i++)
        {
            var list = manager.GetLoadingPromo();
            Assert.Equal(3, list.Length);
            Assert.Equal(("a", "market://details?id=p.a", "http://h/l/a.png"), (list[0].name.ToLowerInvariant(), list[0].link, list[0].iconUri));
            Assert.Contains(list[2].packageName, new[] { "p.b", "p.c" });
            Assert.Equal("p.d", list[1].packageName);
            seen.Add(list[2].packageName);
        }

        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// The cases in order: an icon name used twice, an entry without its last part, two places with
    /// only one app left once this one is excluded, a high app that is not listed, two families
    /// claiming place 0, places 0 and 5 with a gap between, and a slot of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("\"a#x#p.a#A\",\"a#x#p.b#B\"", """{"slot":[0],"high":["a"],"random":[]}""", """{"slot":[],"high":[],"random":[]}""")]
    [InlineData("\"a#x#p.a\"", """{"slot":[0],"high":["a"],"random":[]}""", """{"slot":[],"high":[],"random":[]}""")]
    [InlineData("\"a#x#p.a#A\",\"me#x#" + Self + "#Us\"", """{"slot":[0,1],"high":["a"],"random":["me"]}""", """{"slot":[],"high":[],"random":[]}""")]
    [InlineData("\"a#x#p.a#A\"", """{"slot":[0],"high":["zz"],"random":[]}""", """{"slot":[],"high":[],"random":[]}""")]
    [InlineData("\"a#x#p.a#A\",\"b#x#p.b#B\"", """{"slot":[0],"high":["a"],"random":[]}""", """{"slot":[0],"high":["b"],"random":[]}""")]
    [InlineData("\"a#x#p.a#A\",\"b#x#p.b#B\"", """{"slot":[0],"high":["a"],"random":[]}""", """{"slot":[5],"high":["b"],"random":[]}""")]
    [InlineData("\"a#x#p.a#A\"", """{"slot":"zero"}""", """{}""")]
    public void DataThatBreaksTheRulesIsLoggedAndLeavesTheManagerNotReady(string info, string tkv, string znv)
    {
        PromoIconManager.Instance.ParseData(Answer(info, tkv, znv));
        Assert.False(PromoIconManager.Instance.Ready);
        Assert.Empty(PromoIconManager.Instance.GetLoadingPromo());
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Text.StartsWith("The promotion data cannot be used"));
    }

    [Fact]
    public void AnIconFileIsNamedByTheSha1OfItsAddressAndOnlySuchNamesCountAsOurs()
    {
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", CachedFile.NameOf("abc"));
        Assert.True(CachedFile.IsName(CachedFile.NameOf("http://h/l/a.png")));
        // The refused names are a path that climbs out of the folder, an empty name, a hash in
        // upper case, and one of the right 40 characters whose last is a slash.
        foreach (string bad in new[] { "../../../etc/passwd", "", "A98DD75BD4EA27CA8DCDFD604F907E06161E6CFE", new string('0', 39) + "/" })
            Assert.False(CachedFile.IsName(bad));
    }

    [Fact]
    public void FailedPicturesAreAskedForAgainAfterAGrowingPause()
    {
        // The pause doubles from one second. The seventh would be 64 and is held at 60, as are
        // later ones.
        Assert.Equal([1f, 2f, 4f, 8f, 16f, 32f, 60f, 60f], Enumerable.Range(1, 8).Select(MoreApp.RetryPause));
    }

    [Fact]
    public void TheLoadingDotsFadeInOneAfterAnotherAndVanishTogether()
    {
        var page = Node.CreateRoot("page");
        var dots = Enumerable.Range(0, 3).Select(i => page.AddImage($"dot{i}", "loading/overlay#dot")).ToArray();
        page.Add(new LoadingDots { dots = dots });
        // Each dot takes half a second to fade in, so the first is half visible at 0.25 s and the
        // second at 0.75 s. At 1.5 s the third would be complete, and all are back near zero.
        Pass(0.25f);
        Assert.InRange(dots[0].Alpha, 0.45f, 0.55f);
        Assert.Equal([0f, 0f], dots[1..].Select(dot => dot.Alpha));

        Pass(0.5f);
        Assert.Equal(1f, dots[0].Alpha);
        Assert.InRange(dots[1].Alpha, 0.45f, 0.55f);

        Pass(0.75f);
        Assert.All(dots, dot => Assert.InRange(dot.Alpha, 0, 0.05f));
    }

    [Fact]
    public void TheAppDetailsAreReadByColumnNameWithoutQuotesOrCarriageReturns()
    {
        // The columns stand in a different order from AppDetail's fields, so reading by position
        // would mix them up. The blank line must not yield an entry.
        var details = AppDetailsCtrl.Read("android,name,ios\r\n\"market://details?id=a\",\"A\",\"https://i/a\"\r\n\r\nmarket://b,B,https://i/b\n");
        Assert.Equal([new AppDetail("A", "https://i/a", "market://details?id=a"), new AppDetail("B", "https://i/b", "market://b")], details);
        Assert.Contains(AppDetailsCtrl.Instance.AllAppDetails, detail => detail.appName == "Bunny Bakery");
        Assert.Null(AppDetailsCtrl.Instance.GetAppDetail("Nobody"));
    }
}
