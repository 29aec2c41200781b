using System.Diagnostics;

namespace PetClinic.Game.Tests.Services;

/// <summary>The two bridges to the publisher's libraries, whose answers come on threads of their own.</summary>
public sealed class BridgeTests : IDisposable
{
    /// <summary>How long the library may take to answer, in real time, on a busy machine.</summary>
    private const int LibraryPatienceMs = 5000;

    /// <summary>How long to wait for an answer that should change nothing.</summary>
    private const int QuietMs = 300;

    private readonly Player player = new();

    public BridgeTests() => player.ReachStartRoom();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheUserCentreIsSetUpOnceAtLaunchAndItsParentCheckAnswersOnceOnTheMainThread()
    {
        ZarnUser.DoInit();
        Assert.Single(player.Stage.Roots, root => root.Name == "zarnuserdelegate");

        int mainThread = Environment.CurrentManagedThreadId;
        var answeredOn = new List<int>();
        player.Device.MessageAnswer = 1;
        ZarnUser.ShowParentVerify(() => answeredOn.Add(Environment.CurrentManagedThreadId));
        Assert.Empty(answeredOn);
        AwaitTheLibrary(() => answeredOn.Count > 0);
        Assert.Equal([mainThread], answeredOn);

        player.Device.MessageAnswer = 0;
        ZarnUser.ShowParentVerify(() => answeredOn.Add(0));
        AwaitTheLibrary(() => answeredOn.Count > 1, QuietMs);
        Assert.Single(answeredOn);
        Assert.False(ZarnUser.IsLogined());
    }

    [Fact]
    public void ARelayRunsOnlyTheLastCallbackHandedOverBeforeItsFrame()
    {
        var relay = Node.CreateRoot("relay").Add(new MainThreadRelay());
        var ran = new List<string>();
        var worker = new Thread(() =>
        {
            relay.InvokeAction(() => ran.Add("first"));
            relay.InvokeAction(() => ran.Add("second"));
        });
        worker.Start();
        worker.Join();
        player.Step(2);
        Assert.Equal(["second"], ran);
    }

    [Theory]
    [InlineData("Chinese", 1, "请给个好评吧", true)]
    [InlineData("Chinese", 0, "请给个好评吧", false)]
    [InlineData("English", 1, "Rate this game", true)]
    [InlineData("English", 0, "Rate this game", false)]
    public void OnlyTheRateButtonClosesTheRatingAskAndOpensTheReviews(string language, int pressed, string title, bool rates)
    {
        (player.Device.Language, player.Device.MessageAnswer) = (language, pressed);
        int closed = 0;
        ZarnUtils.ShowRateAlert(() => closed++);
        AwaitTheLibrary(() => closed > 0, rates ? LibraryPatienceMs : QuietMs);

        var asked = Assert.Single(player.Device.Messages);
        var texts = language == "Chinese" ? ZarnUtils.rateUsZh : ZarnUtils.rateUsEn;
        Assert.Equal((title, texts.message), (asked.Title, asked.Text));
        Assert.Equal([texts.btnNo, texts.btnYes], asked.Buttons);
        Assert.Equal(rates ? 1 : 0, closed);
        Assert.Equal(rates ? ["market://details?id=com.petclinic.game&showAllReviews=true"] : [], player.Device.OpenedUrls);
    }

    [Fact]
    public void TheStoreOpensOnlyWebAndStoreLinks()
    {
        ZarnUtils.OpenInStore("market://details?id=com.example.puzzles");
        ZarnUtils.OpenInStore("file:///etc/passwd");
        ZarnUtils.OpenInStore("javascript:alert(1)");
        Assert.Equal(["market://details?id=com.example.puzzles"], player.Device.OpenedUrls);
    }

    /// <summary>
    /// Plays on while the library may still answer from its thread, until something has happened or a while has passed in
    /// real time, and then a little longer.
    /// </summary>
    private void AwaitTheLibrary(Func<bool> answered, int patienceMs = LibraryPatienceMs)
    {
        var waited = Stopwatch.StartNew();
        while (!answered() && waited.ElapsedMilliseconds < patienceMs)
        {
            Thread.Sleep(5);
            player.Step();
        }

        player.Step(2);
    }
}
