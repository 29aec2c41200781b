/*
 * Checks the hints in the start room of a running game. The hand is judged by its place and
 * visibility at set times, the mask and the voice by which taps get through to them.
 */
namespace PetClinic.Game.Tests.Shell;

/// <summary>The hint hand, the guide's mask and the tap-to-hear voice.</summary>
public sealed class HintTests : IDisposable
{
    private readonly Player player = new();

    public HintTests() => player.ReachStartRoom();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADragOfFourUnitsTakesASecondAndRepeatsEveryThree()
    {
        var guide = NoobGuideCtrl.Instance;
        int arrivals = 0;
        guide.StartDragHint(new(-2, 0, 0), new(2, 0, 0), () => arrivals++);
        var hand = guide.hintHand.Node;

        (float Wait, float X, bool Shown, int Arrivals)[] course =
            [(0.9f, -2, true, 0), (0.6f, 0, true, 0), (0.6f, 2, true, 1), (0.7f, 2, false, 1), (0.3f, -2, true, 1)];
        // The waits add up to 0.9, 1.5, 2.1, 2.8 and 3.1 seconds. The hand rests for a second at
        // -2, crosses the four units in the next, is hidden by 2.8 and is back at the start by
        // 3.1.
        foreach (var moment in course)
        {
            player.Wait(moment.Wait);
            Assert.Equal(moment.X, hand.X, 0.15f);
            Assert.Equal((moment.Shown, moment.Arrivals), (hand.Active, arrivals));
        }

        player.Wait(1.5f);
        // At 4.6 seconds the second drag is under way. Ending it must hide the hand and keep the
        // second arrival from being reported.
        guide.EndDragHint();
        player.Wait(5);
        Assert.Equal((false, 1), (hand.Active, arrivals));
    }

    [Fact]
    public void ARestartedHintDropsTheInterruptedPass()
    {
        var guide = NoobGuideCtrl.Instance;
        bool arrived = false;
        guide.StartDragHint(Vector3.Zero, new(4, 0, 0), () => arrived = true);
        player.Wait(1.8f);
        // The first pass would arrive at two seconds, so it is cut off shortly before. Half a
        // second later the hand must still rest at the new start, and six more seconds must not
        // bring the old callback.
        guide.StartDragHint(new(0, 3, 0), new(4, 3, 0));
        player.Wait(0.5f);

        Assert.Equal(new(0, 3, 0), guide.hintHand.Node.Position);
        player.Wait(6);
        Assert.False(arrived);
    }

    [Fact]
    public void TheMaskPassesTapsOnlyToItsOneWidget()
    {
        var canvas = Node.CreateRoot("lesson").AddCanvas(order: 500).Node;
        var (allowed, barred) = (Kit.ConfirmButton(canvas).At(-200, 0), Kit.CloseButton(canvas).At(200, 0));
        // The backdrop joins the canvas after both buttons, and its mask names only the allowed
        // one.
        Kit.Backdrop(canvas).Node.Add(new NoobMaskImg { executeRectTf = allowed.Widget });
        var clicks = new List<string>();
        allowed.Clicked += () => clicks.Add("allowed");
        barred.Clicked += () => clicks.Add("barred");

        player.Tap(barred);
        player.Tap(allowed);
        Assert.Equal(["allowed"], clicks);
    }

    [Fact]
    public void AVoiceHearsTouchesOnItsColliderUntilItIsDestroyed()
    {
        var node = Node.CreateRoot("prop");
        node.AddColliderCircle(1);
        var voice = node.Add(new CountingVoice());
        player.Step();
        // This point lies outside the circle of radius 1 and must not count.
        player.Tap(Spot.InWorld(new(3, 0)));
        player.Tap(node);
        Assert.Equal(1, voice.Clicks);

        voice.Destroy();
        // The frame lets the destruction take effect. The collider stays on the node, so only the
        // voice is missing.
        player.Step();
        player.Tap(node);
        Assert.Equal(1, voice.Clicks);
    }

    private sealed class CountingVoice : ClickPlayVoice
    {
        public int Clicks { get; private set; }

        protected override void OnClick() => Clicks++;
    }
}
