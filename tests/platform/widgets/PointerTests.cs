/*
 * Presses, drags and types on widgets through simulated fingers and keys, at pixels counted from
 * the centre of the screen. The constructor adds one canvas that the tests fill, and the buttons
 * from NewButton share one click counter. The tests look at which widget gets a touch, what takes
 * it away between press and lift, and what remains afterwards.
 */
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using PetClinic.Platform.Tweens;
using PetClinic.Platform.Widgets;

namespace PetClinic.Platform.Tests.Widgets;

/// <summary>What fingers do to buttons, scroll views and text fields.</summary>
public sealed class PointerTests : TouchBench
{
    private readonly Node canvas;
    private int clicks;

    public PointerTests() => canvas = Room.AddCanvas(10).Node;

    [Fact]
    public void HitsComeInDrawOrderAndAClickBubblesFromAChild()
    {
        Room.AddCanvas(5).Node.AddBlock("lower canvas", Rgba.Clear);
        var button = NewButton(canvas);
        button.Node.AddBlock("icon", Rgba.White);
        // Drawn above the button, but untouchable, so it must neither appear among the hits nor
        // stop the tap.
        canvas.AddBlock("decoration", Rgba.White).Untouchable();
        Tap(0, 0);

        // The clear block on the lower canvas is hit as well: being invisible does not let touches
        // through.
        Assert.Equal(["icon", "button", "lower canvas"], Pointers.HitsAt(Pixel(0, 0)).Select(node => node.Name));
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("second finger", 1)]
    [InlineData("slid off", 0)]
    [InlineData("covered", 0)]
    [InlineData("switched off", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("cancelled", 0)]
    [InlineData("destroyed", 0)]
    public void APressAtTheRimClicksAtMostOnce(string meanwhile, int expected)
    {
        var button = NewButton(canvas);
        // The button reaches to 50. It shrinks under the finger, and a press so near the rim must
        // still count.
        Press(49, 0);
        Action disturb = meanwhile switch
        {
            "second finger" => () => Press(0, 0, finger: 1),
            "slid off" => () => Move(200, 0),
            "covered" => () => canvas.AddBlock("backdrop", Rgba.Black).Stretched(),
            "switched off" => () => Pointers.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "cancelled" => () => Stage.Touches.Cancel(0),
            "destroyed" => button.Node.Destroy,
            _ => () => { }
            ,
        };
        disturb();
        // Leaves time for the disturbance to take effect, such as a destruction that waits for the
        // end of the frame.
        Step(20);
        Lift();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AButtonGivesWayAtOnceAndLeavesAScaleTweenAlone()
    {
        var button = NewButton(canvas);
        Press(0, 0);
        Assert.True(button.Widget.WorldBounds.Width < 0.99f);

        button.Node.ScaleTo(2, 0.1f);
        // The finger is lifted halfway through the tween of six frames. The button's return to its
        // normal size must not undo the scale of 2.
        Step(3);
        Lift();
        Step(60);
        AssertAt(2, 2, button.Widget.WorldBounds.Size);
    }

    [Fact]
    public void ACopiedScrollViewTakesADragFromItsButtonGlidesAndRestsAtItsEnd()
    {
        var model = new Node("model").AddScrollView("list").Sized(200, 400);
        model.Content.ExtraSize = new(0, 1000);
        // The copy's Content has to be its own and not the model's, or the drag below would move
        // nothing on the canvas.
        var list = model.Node.Copy(canvas).Require<ScrollView>();
        NewButton(list.Content.Node).Stretched();
        // The button fills content that is 1000 high, but the view ends at -200, so the part below
        // cannot be touched.
        Assert.Null(Pointers.TopAt(Pixel(0, -250)));

        Press(0, -150);
        for (int y = -100; y <= 100; y += 50)
            Move(20, y);
        // The finger went from -150 to 100, which makes 250. Its 20 pixels sideways do not count.
        AssertAt(0, 250, list.Content.AnchoredPosition);
        Lift();
        Step(120);

        // The glide stops where the content's lower end meets the view's: 1000 - 400 = 600.
        AssertAt(0, 600, list.Content.AnchoredPosition);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void DisablingAScrollViewForAMomentEndsItsDrag()
    {
        var list = canvas.AddScrollView("list").Sized(200, 400);
        list.Content.ExtraSize = new(0, 1000);
        Press(0, 0);
        Move(0, 50);
        list.Enabled = false;
        // Enabling the view again must not pick up the finger that is still down, so the next move
        // leaves the content at 50.
        list.Enabled = true;
        Move(0, 150);

        AssertAt(0, 50, list.Content.AnchoredPosition);
    }

    [Fact]
    public void TypingGoesToTheFieldPressedLastUntilAPressElsewhere()
    {
        TextField FieldAt(float y) => canvas.AddBlock("field", Rgba.White).At(0, y).AsTextField("hint", 30, Rgba.Black);
        var (upper, lower) = (FieldAt(200), FieldAt(0));
        // The first backspace meets an empty field and does nothing; the last has to remove the
        // whole dog, which is two chars in a string. The tap at -300 hits no field, so its text
        // goes nowhere.
        foreach (var (y, typed) in new[] { (0, "12"), (200, "\b张三🐶\b"), (-300, "lost") })
        {
            Tap(0, y);
            Assert.Equal(y >= 0, Stage.Machine.Device.WantsText);
            Stage.Keys.Type(typed);
            Step();
        }

        Assert.Equal(("张三", "12"), (upper.Text, lower.Text));
    }

    private Button NewButton(Node parent)
    {
        var button = parent.AddBlock("button", Rgba.White).Node.Add(new Button());
        button.Clicked += () => clicks++;
        return button;
    }
}
