/*
 * Checks widgets built on a test stage through what comes out of them: pixels of a captured frame,
 * glyph positions after layout, and bytes allocated while stepping. The nested component serves
 * two of the tests, once as a glyph effect and once beside a collider in the busy scene.
 */
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Particles;
using PetClinic.Platform.Physics;
using PetClinic.Platform.Scene;
using PetClinic.Platform.Widgets;
using SkiaSharp;

namespace PetClinic.Platform.Tests.Widgets;

/// <summary>What images and labels show, and what a frame costs.</summary>
public sealed class WidgetLookTests : TouchBench
{
    [Theory]
    [InlineData(Side.Left, -60, 0)]
    [InlineData(Side.Right, 60, 0)]
    [InlineData(Side.Bottom, 0, -60)]
    [InlineData(Side.Top, 0, 60)]
    public void AFilledImageShowsOnlyItsShare(Side from, int x, int y)
    {
        // The image reaches 100 units each way from the screen's middle, so a 0.3 fill from the
        // left covers -100 to -40: -60 is white and half of it, -30, is black.
        var image = Room.AddCanvas(0).Node.AddImage("bar", "ui/panels#block").Sized(200, 200);
        (image.Fill, image.FillFrom) = (0.3f, from);
        using var renderer = new Renderer();
        using var frame = renderer.Capture(Stage);
        using var pixels = frame.PeekPixels();

        Assert.Equal(SKColors.White, pixels.GetPixelColor(960 + x, 540 - y));
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(960 + x / 2, 540 - y / 2));
    }

    [Theory]
    [InlineData("aaa aaa aaa", 8)]
    [InlineData("a\naaa", 2)]
    [InlineData("aaaaaaaaaaaa", 9)]
    public void ALineBreaksAtAFeedAtTheLastSpaceOrWhereItIsFull(string text, int secondLine)
    {
        var label = Room.AddLabel("label", "a", 40, Rgba.White);
        // Nine letters fit and a tenth does not. In the first case the last space within reach is
        // glyph 7, so the second line starts at 8; the feed and the spaces keep their places in
        // the glyph list.
        label.Sized(label.Glyphs[0].Width * 9.5f, 200);
        (label.Text, label.Alignment) = (text, Anchor.TopLeft);
        var glyphs = label.Glyphs.ToArray();

        Assert.Equal(secondLine, Array.FindIndex(glyphs, glyph => glyph.Position.Y < glyphs[0].Position.Y));
        Assert.Equal(label.Widget.Area.Min.X, glyphs[secondLine].Position.X);
    }

    [Fact]
    public void AGlyphEffectMovesTheLettersOnceForEachLayout()
    {
        var label = Room.AddLabel("label", "ab", 40, Rgba.White).Sized(200, 100);
        float plain = label.Glyphs[1].Position.X;
        label.Node.Add(new Nudge());
        // Glyphs were already read once, so a new layout is needed for the effect to count.
        label.Invalidate();

        // Reading twice shows that the shift does not add up: an effect run at each read would
        // give 10 the second time.
        Assert.Equal([plain + 5, plain + 5], [label.Glyphs[1].Position.X, label.Glyphs[1].Position.X]);
    }

    [Fact]
    public void ABusyButSteadyFrameAllocatesNothing()
    {
        var list = Room.AddCanvas(0).Node.AddScrollView("list");
        list.Content.Node.Add(new StackLayout { FitsContent = true });
        list.Content.Node.AddBlock("button", Rgba.White).Node.Add(new Button());
        list.Content.Node.AddBlock("field", Rgba.White).AsTextField("hint", 30, Rgba.Black);
        Room.AddChild("sparks").Add(new ParticleEmitter { Rate = 50, Loops = true, Bursts = [new(5)] }).Node.AddColliderCircle(1);
        Room.AddChild("area").Add(new Nudge()).Node.AddColliderBox(1, 1);
        Press(0, 0);
        Move(0, 40);
        // Warms up with the finger still down, so that first-time allocations fall before the
        // count starts.
        Step(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Nudge : Component, IGlyphEffect, IContactListener, IColliderPointer
    {
        /// <summary>
        /// Needs a text of at least two glyphs.
        /// </summary>
        public void MoveGlyphs(Span<Glyph> glyphs) => glyphs[1].Position += new Vector2(5, 0);
    }
}
