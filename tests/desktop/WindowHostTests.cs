/*
 * Drives a WindowHost on a virtual X screen within the test's process. The constructor points SDL
 * at that screen and at a sound file; after that the stage advances when a test calls Frame, often
 * through RunUntil, which runs frames until a condition holds. Tests build a scene, send input
 * through the screen or SDL's event queue, and then read touches, keys, sound or pixels. At the
 * starting size of 960 by 540 one unit of the scene is 50 pixels, and a captured picture has twice
 * the window's pixels each way.
 */
using PetClinic.Platform.Audio;
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Input;
using PetClinic.Platform.Scene;
using PetClinic.Platform.Tests;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PetClinic.Desktop.Tests;

/// <summary>The real window around an empty stage, in this process, so that what reaches the stage can be seen.</summary>
[Collection(WindowOfThisProcess.Name)]
public sealed class WindowHostTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualScreen screen = new();
    private readonly WindowHost host;
    private readonly string window;

    public WindowHostTests()
    {
        // SDL reads these while the host starts it, so they must be set before the host is made.
        SetVariable("DISPLAY", screen.Display);
        SetVariable("SDL_VIDEO_DRIVER", "x11");
        SetVariable("SDL_AUDIO_DRIVER", "disk");
        SetVariable("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile);
        host = new WindowHost(new StartOptions { Size = (960, 540), DataFolder = folder.Path });
        window = screen.FindGameWindow()!;
        // With the window in the screen's corner, a point on the screen is the same point in the
        // window; the focus lets key presses reach it.
        screen.Do("windowmove", window, 0, 0, "windowfocus", "--sync", window);
    }

    private string SoundFile => folder.PathOf("sound.raw");

    private Touch[] Touches => [.. host.Stage.Touches.Current];

    /// <summary>
    /// The host goes first, since its window needs the screen and its sound goes to a file in the
    /// folder.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AComputerSaysItHasNoStoreForStoreLinks() =>
        Assert.False(host.Stage.Machine.Device.OpenUrl("market://details?id=a.b"));

    [Fact]
    public void AResizedWindowGetsBarsAndTheMouseStillPointsAtThePicture()
    {
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        screen.Do("windowsize", "--sync", window, 480, 470);
        // A 16:9 picture 480 wide is 270 high, which leaves 200 of the 470 rows: bars of 100 each,
        // so row 99 is black and row 100 is the picture's first.
        RunUntil(() => ColourAt(240, 99) == SKColors.Black && ColourAt(240, 100) == SKColors.White, "the bars");

        screen.Do("mousemove", 120, 110, "mousedown", 1);
        RunUntil(() => Touches is [{ Phase: TouchPhase.Began }], "the press");
        // The stage is 1920 by 1080 with y going up. The press is 120 across and 10 below the
        // picture's top, and at four stage points to a pixel that is 480 and 1080 - 40 = 1040.
        Assert.Equal(new Vector2(480, 1040), Vector2.Round(Touches[0].Position));

        screen.Do("mousemove", 900, 900, "mouseup", 1);
        RunUntil(() => Touches is [{ Phase: TouchPhase.Ended }], "the release outside the window");
        // A release outside still ends the touch, at the nearest corner of the picture: bottom
        // right.
        Assert.Equal(new Vector2(1920, 0), Touches[0].Position);
    }

    [Fact]
    public void SmallSpritesSharingTexturesLookAsTheyDoInAPicture()
    {
        // A sprite of 1.4 units is 70 pixels wide, so a square reaching 36 pixels each way holds
        // all of it.
        const int Half = 36;
        string[] icons = ["star", "heart", "coin", "gear", "paw", "gift"];
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var row = Node.CreateRoot("row");
        for (int i = 0; i < icons.Length; i++)
            row.AddSprite(icons[i], $"ui/icons#{icons[i]}", x: 2.5f * i - 6.25f).Size = new(1.4f);

        using var renderer = new Renderer();
        using var picture = renderer.Capture(host.Stage);
        using var expected = SKBitmap.FromImage(picture);
        // The same places as the sprites' in pixels: 2.5 units are 125 pixels, and the first, at
        // -6.25, lies 312.5 left of the middle.
        var centres = icons.Select((_, i) => new SKPointI(480 + (int)(125 * i - 312.5f), 270)).ToArray();
        RunUntil(() => centres.All(centre => Average(screen.Grab(Around(centre, Half))) != SKColors.White), "the sprites");
        host.Frame();

        foreach (var (icon, centre) in icons.Zip(centres))
        {
            var drawn = Average(screen.Grab(Around(centre, Half)));
            var meant = Average(expected, Around(new(2 * centre.X, 2 * centre.Y), 2 * Half));
            Assert.True(Near(drawn, meant), $"{icon}: the window shows {drawn} where the picture has {meant}");
        }
    }

    [Fact]
    public void AKeptBackLooksAsDrawnAndGivesWayAsSoonAsAnyOfItMoves()
    {
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var room = Node.CreateRoot("room");
        room.AddSprite("street", "start/street#street");
        string[] still = ["star", "heart", "gift"];
        var icons = still.Select((icon, i) => room.AddSprite(icon, $"ui/icons#{icon}", x: 3 * i - 3).Node).ToArray();

        // A clip whose first sprite stays still and whose second, larger than the clip, turns: the back ends between them.
        var window = room.AddChild("window", -6, -3);
        // The clip is one unit square around (-6, -3), so it ends at x = -5.5.
        window.Add(new Clip { Area = new(new(-0.5f), new(0.5f)) });
        window.AddSprite("paw", "ui/icons#paw");
        var coin = window.AddSprite("coin", "ui/icons#coin", scale: 4).Node;
        var gear = room.AddSprite("gear", "ui/icons#gear", y: -3).Node;

        RunUntil(
            () =>
            {
                (coin.LocalAngle, gear.LocalAngle) = (coin.LocalAngle + 7, gear.LocalAngle + 7);
                // Five sprites are to be kept: the street, the three icons and the paw. The coin
                // and the gear turn in every frame, so they stay out.
                return host.BackdropSprites == 2 + still.Length;
            },
            "the back to be kept");

        // The frame that kept the back drew it sprite by sprite; the next one draws it from the picture.
        host.Frame();
        Assert.Equal(2 + still.Length, host.BackdropSprites);
        // The points take in the turning gear, the clip, and a place just right of the clip where
        // a coin drawn unclipped could show. The one at (-6, 3) is still empty street.
        LooksAsInAPicture(Centre(0, 0), Centre(-3, 0), Centre(3, 0), Centre(0, -3), Centre(-6, 3), Centre(-6, -3), Centre(-4.5f, -3));

        // The star moves onto empty street, where nothing else was drawn: the back is kept again without it.
        icons[0].LocalPosition = new(-6, 3, 0);
        host.Frame();
        host.Frame();
        LooksAsInAPicture(Centre(-3, 0), Centre(-6, 3), Centre(0, 0));
        // One fewer than before: the street, the heart, the gift and the paw.
        Assert.Equal(1 + still.Length, host.BackdropSprites);

    }

    [Fact]
    public void ASpriteMovingBehindOthersIsDrawnAgainWithThemAndAllElseComesFromThePicture()
    {
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var room = Node.CreateRoot("room");
        room.AddSprite("street", "start/street#street");

        // A client coming in behind the door frame: the gear turns behind the star, which is drawn again over it there.
        // The heart and the gift are large enough that drawing them in every frame would cost more.
        var gear = room.AddSprite("gear", "ui/icons#gear", x: -3).Node;
        room.AddSprite("star", "ui/icons#star", x: -3);
        room.AddSprite("heart", "ui/icons#heart", scale: 3);
        room.AddSprite("gift", "ui/icons#gift", x: 3, scale: 3);
        RunUntil(
            () =>
            {
                gear.LocalAngle += 7;
                // The four are the street, the star, the heart and the gift; the star counts
                // although it lies over the turning gear.
                return host.BackdropSprites == 4;
            },
            "all but the gear to be kept");

        host.Frame();
        Assert.Equal(4, host.BackdropSprites);
        LooksAsInAPicture(Centre(-3, 0), Centre(0, 0), Centre(3, 0), Centre(-1.5f, 0));
    }

    /// <summary>
    /// Turns a place in the scene into a window pixel, from the middle at (480, 270) and with y
    /// downwards: (-6, 3) becomes (180, 120).
    /// </summary>
    private static SKPointI Centre(float x, float y) => new(480 + (int)(50 * x), 270 - (int)(50 * y));

    /// <summary>Whether the window shows round those points what a picture of the stage has.</summary>
    private void LooksAsInAPicture(params SKPointI[] centres)
    {
        const int Half = 36;
        using var renderer = new Renderer();
        // The stage is captured as it stands now, so nothing in it may move between the last frame
        // and this call, or the window would show an older state.
        using var picture = renderer.Capture(host.Stage);
        using var expected = SKBitmap.FromImage(picture);
        foreach (var centre in centres)
        {
            var drawn = Average(screen.Grab(Around(centre, Half)));
            var meant = Average(expected, Around(new(2 * centre.X, 2 * centre.Y), 2 * Half));
            Assert.True(Near(drawn, meant), $"at {centre} the window shows {drawn} where the picture has {meant}");
        }
    }

    [Fact]
    public void AFrameLateAlreadyLeavesThePictureOfItsBackToALaterOne()
    {
        // The expected frame counts below rest on these two: a back must stand still for 30
        // frames, and late frames can put its picture off by up to 15 more.
        const int FramesToStandStill = 30, MostFramesPostponed = 15;
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var room = Node.CreateRoot("room");
        var street = room.AddSprite("street", "start/street#street").Node;
        room.AddSprite("star", "ui/icons#star", x: -3);
        room.AddSprite("heart", "ui/icons#heart");
        var slow = room.Add(new SlowSteps());
        RunUntil(() => host.BackdropSprites == 3, "the back to be kept");

        // A tap's work or a collection makes every frame late: the picture waits for a frame with time for it. The street
        // moving leaves nothing of the old picture worth drawing from.
        street.LocalPosition = new(0.5f, 0, 0);
        slow.IsSlow = true;
        // Forty late frames: past the 30 after which the back could be kept, but 5 short of the 45
        // at which lateness no longer puts it off.
        for (int i = 0; i < FramesToStandStill + MostFramesPostponed - 5; i++)
        {
            host.Frame();
            Assert.Equal(0, host.BackdropSprites);
        }

        slow.IsSlow = false;
        int frames = 0;
        // The first half of the condition is true every time and is there to count the frames.
        RunUntil(() => ++frames > 0 && host.BackdropSprites == 3, "the back to be kept once a frame has time");
        // The street has stood still long enough by now, so the first frames with time to spare
        // must do.
        Assert.InRange(frames, 1, 3);

        // A computer whose every frame is late gets the picture all the same, a quarter of a second later.
        street.LocalPosition = new(0, 0, 0);
        slow.IsSlow = true;
        frames = 0;
        RunUntil(() => ++frames > 0 && host.BackdropSprites == 3, "the back to be kept while every frame is late");
        // The count starts anew when the street moves, so the picture is due after 30 + 15 = 45
        // frames, with two to spare.
        Assert.InRange(frames, FramesToStandStill + MostFramesPostponed, FramesToStandStill + MostFramesPostponed + 2);
    }

    [Fact]
    public void EveryKindOfDrawingWasCompiledBeforeTheFirstFrame()
    {
        // Taken when the host is ready but has run no frame of this test, so a program linked
        // later, during drawing, makes the counts differ at the end.
        int linkedAtStart = LinkedPrograms.Count;
        Node.CreateRoot("camera").Add(new Camera { Background = Rgba.White });
        var room = Node.CreateRoot("room");
        room.AddSprite("street", "start/street#street");

        // In a rounded clip that cuts their corners, a whole sprite and a slice, as lists and frames have them; tinted, faded
        // and turned, moved and stretched, outside it.
        var framed = room.AddChild(new Node("framed"));
        framed.Add(new Clip { Area = new(new(-2.5f, -1), new(2.5f, 1)), CornerRadius = 0.6f });
        framed.AddSprite("heart", "ui/icons#heart", x: 1.5f, scale: 2);
        framed.AddSprite("popup", "ui/panels#popup", x: -1.5f).Size = new(2, 2.5f);
        var star = room.AddSprite("star", "ui/icons#star", x: -5, y: 3, scale: 2);
        star.Colour = new Rgba(1, 0.6f, 0.4f, 0.5f);
        star.Node.LocalAngle = 20;
        room.AddSprite("gift", "ui/icons#gift", x: 5, scale: 1.3f).Alpha = 0.5f;
        room.AddSprite("ribbon", "ui/panels#ribbon", y: -3.5f).Size = new(4, 1);
        var gear = room.AddSprite("gear", "ui/icons#gear", x: -5).Node;

        int frames = 0;
        RunUntil(() => ++frames > 0 && host.LastDrawing.Commands >= 9, "every sprite to be drawn");
        // Forty frames are more than the 30 a back must stand still, so drawing from a kept
        // picture can come under the check as well.
        for (int i = 0; i < 40; i++)
        {
            gear.LocalAngle += 9;
            host.Frame();
        }

        Assert.Equal(linkedAtStart, LinkedPrograms.Count);
    }

    [Fact]
    public void FingersAreFollowedOneByOneAndLiftedWhenFocusIsLost()
    {
        Report(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 7, 0.25f, 0.25f);
        Report(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 8, 0.5f, 0.5f);
        // This frame lets both touches begin, so that the next reports show as a move and an end.
        host.Frame();
        Report(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 8, 0.75f, 0.5f);
        Report(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 7, 0.25f, 0.25f);
        host.Frame();

        // SDL's fingers 7 and 8 become 0 and 1. Their places are fractions of the window from its
        // top left: (0.25, 0.25) gives 0.25 * 1920 = 480 and 0.75 * 1080 = 810.
        Assert.Equal(
            [(0, TouchPhase.Ended, new Vector2(480, 810)), (1, TouchPhase.Moved, new Vector2(1440, 540))],
            Touches.Select(touch => (touch.FingerId, touch.Phase, touch.Position)));

        Report(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        host.Frame();
        // Finger 8 was never lifted, so losing the focus has to end it; finger 7, over a frame
        // earlier, must be gone.
        Assert.True(Assert.Single(Touches).IsOver);
    }

    [Fact]
    public void TextArrivesOnlyWhileItIsWantedAndEscapeIsTheBackKey()
    {
        Assert.Equal("", TypedBeforeEscape());

        host.Stage.Machine.Device.WantsText = true;
        // The wish for text needs a frame to reach the window before the keys are pressed.
        host.Frame();
        // Backspace and Return arrive as characters of the text, while Escape adds none.
        Assert.Equal("a7\b\n", TypedBeforeEscape());
    }

    [Fact]
    public void AVoiceReachesTheSoundCard()
    {
        // The clip is a constant level and loops, so it is still sounding whenever the sound
        // driver gets to write; silence would be zero bytes.
        host.Stage.Machine.Mixer.Play(new SoundClip("steady", [0.5f, 0.5f], 1, Mixer.SampleRate), loop: true);

        RunUntil(() => File.ReadAllBytes(SoundFile).Any(part => part != 0), "the sound");
    }

    /// <summary>Makes each step of the stage take as long as a busy one.</summary>
    private sealed class SlowSteps : Component
    {
        public bool IsSlow { get; set; }

        protected override void OnFrame()
        {
            if (IsSlow)
                Thread.Sleep(6);
        }
    }

    /// <summary>
    /// Sets the variable through SDL because on Unix .NET keeps its own copy of the environment,
    /// and a change made there does not reach native code.
    /// </summary>
    private static void SetVariable(string name, string value) => SDL_setenv_unsafe(name, value, overwrite: 1);

    // A virtual screen has no touch panel, so these events are put straight into the window's queue.
    private static unsafe void Report(SDL_EventType type, int finger = 0, float x = 0, float y = 0)
    {
        // SDL_Event is a union that begins with the type, so filling the finger's part also serves
        // for the loss of focus, which has no finger.
        var happening = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
        Assert.True(SDL_PushEvent(&happening));
    }

    /// <summary>
    /// Runs a frame before each look at the condition, so a condition may also do work once per
    /// frame, such as turning a sprite or counting.
    /// </summary>
    private void RunUntil(Func<bool> condition, string what) => Patience.Until(
        () =>
        {
            host.Frame();
            return condition();
        },
        what);

    private string TypedBeforeEscape()
    {
        string typed = "";
        screen.Do("key", "a", "7", "BackSpace", "Return", "Escape");
        RunUntil(
            () =>
            {
                // The keys may be spread over several frames, so the text is gathered frame by
                // frame until Escape, sent last, shows that all have come.
                typed += host.Stage.Keys.Typed;
                return host.Stage.Keys.BackPressed;
            },
            "the back key");
        return typed;
    }

    private static SKRectI Around(SKPointI centre, int half) => SKRectI.Create(centre.X - half, centre.Y - half, 2 * half, 2 * half);

    /// <summary>
    /// The differences of the three channels are added up, so 8 in each just passes; alpha is not
    /// compared.
    /// </summary>
    private static bool Near(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) <= 24;

    /// <summary>
    /// Disposes the bitmap it is given, so a fresh grab can be passed straight in; a picture that
    /// is needed again goes to the other overload.
    /// </summary>
    private static SKColor Average(SKBitmap grabbed)
    {
        using (grabbed)
            return Average(grabbed, SKRectI.Create(grabbed.Width, grabbed.Height));
    }

    private static SKColor Average(SKBitmap pixels, SKRectI area)
    {
        var sum = Vector3.Zero;
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                var colour = pixels.GetPixel(x, y);
                sum += new Vector3(colour.Red, colour.Green, colour.Blue);
            }
        }

        // The area must not be empty. Fractions are cut off below, so a white square with a single
        // darker pixel averages under 255 and no longer equals white, which the wait for the
        // sprites relies on.
        sum /= area.Width * area.Height;
        return new SKColor((byte)sum.X, (byte)sum.Y, (byte)sum.Z);
    }

    private SKColor ColourAt(int x, int y)
    {
        using var pixel = screen.Grab(SKRectI.Create(x, y, 1, 1));
        return pixel.GetPixel(0, 0);
    }
}
