/*
 * Packs rectangles into square pages and checks the cells handed out: that they are disjoint,
 * inside the page and dense, and that a freed cell is used again only for a rectangle that fills
 * enough of it.
 */
using PetClinic.Platform.Drawing;
using SkiaSharp;

namespace PetClinic.Platform.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void RectanglesOfMixedSizesNeverOverlapStayOnThePageAndFillMostOfIt()
    {
        var packer = new ShelfPacker(256);
        // A fixed seed gives the same sizes in each run on the same runtime. Sides run from 4 to
        // 89, as the upper bound is excluded.
        var random = new Random(3);
        var placed = new List<SKRectI>();
        for (int i = 0; i < 300; i++)
        {
            if (packer.Place(new(random.Next(4, 90), random.Next(4, 90))) is { } cell)
                placed.Add(cell);
        }

        Assert.InRange(placed.Sum(cell => cell.Width * cell.Height), 0.6 * 256 * 256, 256 * 256);
        Assert.All(placed, cell => Assert.True(cell.Left >= 0 && cell.Top >= 0 && cell.Right <= 256 && cell.Bottom <= 256, $"{cell}"));
        for (int i = 0; i < placed.Count; i++)
        {
            for (int j = i + 1; j < placed.Count; j++)
                Assert.False(placed[i].IntersectsWith(placed[j]), $"{placed[i]} overlaps {placed[j]}");
        }

        Assert.Null(packer.Place(new(257, 1)));
    }

    [Theory]
    [InlineData(60, 60, true)]
    [InlineData(50, 40, true)]
    [InlineData(20, 20, false)]
    [InlineData(61, 10, false)]
    public void RoomGivenBackIsReusedByARectangleThatFillsHalfOfIt(int width, int height, bool reused)
    {
        var packer = new ShelfPacker(64);
        var cell = packer.Place(new(60, 60))!.Value;
        Assert.Null(packer.Place(new(30, 30)));

        packer.Free(cell);

        // Half of the freed 3600 pixels is 1800: 50x40 covers 2000 and gets the cell, 20x20 covers
        // only 400 and does not, and 61 is too wide.
        Assert.Equal(reused, packer.Place(new(width, height)) == SKRectI.Create(0, 0, 60, 60));
    }
}
