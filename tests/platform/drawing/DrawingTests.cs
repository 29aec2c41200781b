/*
 * Builds small scenes on the stage and checks the order in which sprites are collected, the pixels
 * of a rendered frame, and the messages for wrong sprite addresses. The order test needs no
 * renderer, as it reads the names straight from the draw list.
 */
using PetClinic.Platform.Drawing;
using PetClinic.Platform.Scene;
using SkiaSharp;

namespace PetClinic.Platform.Tests;

public sealed class DrawingTests : CoreTest
{
    private const string White = "effects/particles#dot";

    [Fact]
    public void DrawOrderIsSortingOrderThenDepthThenHierarchyAndAGroupSortsAsOne()
    {
        var root = Node.CreateRoot("root");
        root.AddSprite("high", White).Order = 5;
        root.AddSprite("near", White).Node.Z = -1;
        var group = root.AddChild("group").Add(new SortGroup { Order = 1 }).Node;
        group.AddSprite("top of group", White).Order = 99;
        group.AddSprite("bottom of group", White).Order = -99;
        root.AddChild("layer").Add(new SortLayer { Order = 3 }).Node.AddSprite("on layer", White);
        root.AddSprite("first", White);
        root.AddSprite("second", White);
        root.AddSprite("hidden", White).Node.Active = false;

        // Sprites of order 0 come first, with "near" after its equals because of its Z of -1. The
        // group takes its place by its own order of 1, so the 99 and -99 count only inside it; the
        // layer at 3 and "high" at 5 follow.
        var names = new DrawList().Collect(Stage).ToArray().Select(item => item.Visual.Node.Name);

        Assert.Equal(["first", "second", "near", "bottom of group", "top of group", "on layer", "high"], names);
    }

    [Fact]
    public void ASpriteLandsWhereTheCameraSeesItInItsTintAndInsideItsClip()
    {
        Node.CreateRoot("camera").Add(new Camera()).Node.X = 1;
        var dot = Node.CreateRoot("root").AddSprite("dot", White, x: 3, y: 2, scale: 2);
        dot.Colour = new(1, 0, 0);
        dot.Node.Add(new Clip { Area = new(new(-1, 0), new(1, 1)) });

        using var renderer = new Renderer();
        using var image = renderer.Capture(Stage);
        using var pixels = image.PeekPixels();

        // The dot is 2 units right of the camera and 2 above it, which is 200 pixels each way,
        // with y growing downwards in the image. The clip keeps only what lies above the dot's
        // middle, so 10 pixels up is red and 10 pixels down is black.
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(960 + 200, 540 - 200 - 10));
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(960 + 200, 540 - 200 + 10));
    }

    [Theory]
    [InlineData("effects/particles#nothing", "art/effects/particles.svg", "nothing")]
    [InlineData("effects/particles#dot@nothing", "art/effects/particles.svg", "palette \"nothing\"")]
    [InlineData("nowhere#dot", "art/nowhere.svg", "cannot be read")]
    public void AWrongAddressNamesFileAndKey(string address, string file, string key)
    {
        string message = Assert.Throws<InvalidDataException>(() => Sprite.Named(address)).Message;
        Assert.Contains(file, message);
        Assert.Contains(key, message);
    }
}
