using PetClinic.Platform.Drawing;
using SkiaSharp;

namespace PetClinic.Platform.Tests;

/// <summary>
/// Which draws a picture of the back stands for, and where a frame differs from it, worked out from made-up draws: squares
/// of 40 pixels from cells of one shared page, placed by a translation in a view of 400x300.
/// </summary>
public sealed class StillDrawsTests
{
    private const int Side = 40;

    private static readonly SKRect view = SKRect.Create(400, 300);
    private static readonly SKImage page = Blank(256), own = Blank(Side), ownAgain = Blank(Side);
    private static readonly SKColorFilter red = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
    private static readonly DrawCommand clip = new(DrawKind.Clip, null, default, SKRect.Create(100, 100), SKMatrix.Identity);
    private static readonly DrawCommand unclip = new(DrawKind.Unclip, null, default, default, default);

    // Three sprites in a row, and a wall behind them all.
    private static readonly DrawCommand a = At(10, 10, cell: 0), b = At(100, 10, cell: 1), c = At(200, 10, cell: 2);
    private static readonly DrawCommand wall = At(0, 0, cell: 3) with { Area = SKRect.Create(400, 300) };

    /// <summary>What a picture of the first frame's draws stands for in the second, and the places where they differ.</summary>
    private static readonly Dictionary<string, (DrawCommand[] Kept, DrawCommand[] Now, int FromPicture, int Cut, SKRect[] Different)> matches = new()
    {
        ["the same frame again"] = ([a, b, c], [a, b, c], 3, 3, []),
        ["one moves"] = ([a, b, c], [a, At(100, 100, cell: 1), c], 2, 3, [Around(100, 10), Around(100, 100)]),
        ["one is no longer drawn"] = ([a, b, c], [a, c], 2, 2, [Around(100, 10)]),
        ["one is drawn before the others"] = ([a, b, c], [At(300, 200, cell: 4), a, b, c], 3, 4, [Around(300, 200)]),
        ["the last is drawn after the cut"] = ([a, b, c], [a, b, c, At(300, 200, cell: 4)], 3, 3, []),
        ["two change places in the order"] = ([a, b, c], [a, c, b], 2, 2, [Around(100, 10)]),
        ["one is tinted"] = ([a, b, c], [a, b with { Filter = red }, c], 2, 3, [Around(100, 10)]),
        ["one fades"] = ([a, b, c], [a, b with { Alpha = 0x80 }, c], 2, 3, [Around(100, 10)]),
        ["one is drawn in a clip"] = ([a, b, c], [a, clip, b, unclip, c], 2, 5, [Around(100, 10)]),
        ["one is drawn from another image of its own"] = ([a, b with { Texture = own }, c], [a, b with { Texture = ownAgain }, c], 2, 3, [Around(100, 10)]),

        // The image was dropped while it was not drawn, and another of the same size took its cell of the page.
        ["a new image in a reused cell at the same place"] = ([a, b, c], [a, b with { Generation = b.Generation + 1 }, c], 2, 3, [Around(100, 10)]),

        // Places within 16 pixels of each other are drawn again as one; a place is cut to the view, and outside it there is none.
        ["two near each other go"] = ([a, At(60, 10, cell: 1), c], [c], 1, 1, [SKRect.Union(Around(10, 10), Around(60, 10))]),
        ["one at the edge of the view goes"] = ([a, At(380, 280, cell: 1)], [a], 1, 1, [new(378, 278, 400, 300)]),
        ["one outside the view goes"] = ([a, At(500, 10, cell: 1)], [a], 1, 1, []),
    };

    /// <summary>Where a picture taken after the first frame has stood still would end, and where it would differ, in the second.</summary>
    private static readonly Dictionary<string, (DrawCommand[] Still, DrawCommand[] Now, int FromPicture, int Cut, SKRect[] Different)> choices = new()
    {
        ["all stands still"] = ([wall, a, b, c], [wall, a, b, c], 4, 4, []),
        ["the top one moves"] = ([wall, a, b, c], [wall, a, b, At(200, 100, cell: 2)], 3, 3, []),
        ["one appears on top"] = ([wall, a, b], [wall, a, b, c], 3, 3, []),

        // Drawing the large one over the picture would cost more than drawing the wall again round the small one.
        ["a small one moves under a large one"] =
            ([wall, a, b with { Area = SKRect.Create(200, 200) }], [wall, At(10, 100, cell: 0), b with { Area = SKRect.Create(200, 200) }], 2, 3, [Around(10, 100)]),
        ["one is in a clip within a clip"] = ([wall, a, clip, clip, b, unclip], [wall, a, clip, clip, b, unclip], 2, 4, []),
        ["a new image in a reused cell at the same place"] = ([wall, a, b, c], [wall, a, b with { Generation = b.Generation + 1 }, c], 2, 2, []),
    };

    public static TheoryData<string> Matches => [.. matches.Keys];

    public static TheoryData<string> Choices => [.. choices.Keys];

    [Theory]
    [MemberData(nameof(Matches))]
    public void APictureStandsForTheDrawsMadeAgainInItsOrderAndTheRestIsDrawnAgainWhereItDiffers(string change)
    {
        var (keptDraws, now, fromPicture, cut, different) = matches[change];
        var still = new StillDraws();
        for (int frame = 0; frame <= StillDraws.SteadyFrames; frame++)
            still.Measure([.. keptDraws], shapeChanged: frame == 0, view);
        still.Choose(view);
        Assert.Equal(keptDraws.Length, still.FromPicture);
        List<KeptDraw> kept = [];
        Dictionary<StillKey, int> keptAt = [];
        still.CopyMarked(kept, keptAt);

        still.Measure([.. now], shapeChanged: false, view);
        still.Match(kept, keptAt, view);

        Assert.Equal((fromPicture, cut), (still.FromPicture, still.Cut));
        Assert.Equal(Sorted(different), Sorted(still.Different));
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void APictureIsTakenOfTheDrawsThatStoodStillUpToTheCutThatLeavesTheLeastToDraw(string change)
    {
        var (standing, now, fromPicture, cut, different) = choices[change];
        var still = new StillDraws();
        for (int frame = 0; frame < StillDraws.SteadyFrames; frame++)
            still.Measure([.. standing], shapeChanged: frame == 0, view);

        still.Measure([.. now], shapeChanged: false, view);
        still.Choose(view);

        Assert.Equal((fromPicture, cut), (still.FromPicture, still.Cut));
        Assert.Equal(Sorted(different), Sorted(still.Different));
    }

    [Fact]
    public void WhenTooManyPlacesDifferTheyAreJoinedAndEveryOneIsStillDrawnAgain()
    {
        // A grid of sprites far apart, gone all at once.
        var grid = Enumerable.Range(0, 16).Select(i => At(10 + 100 * (i % 4), 10 + 75 * (i / 4), cell: i)).ToArray();
        var still = new StillDraws();
        for (int frame = 0; frame <= StillDraws.SteadyFrames; frame++)
            still.Measure([.. grid], shapeChanged: frame == 0, view);
        still.Choose(view);
        List<KeptDraw> kept = [];
        Dictionary<StillKey, int> keptAt = [];
        still.CopyMarked(kept, keptAt);

        still.Measure([], shapeChanged: false, view);
        still.Match(kept, keptAt, view);

        Assert.InRange(still.Different.Count, 1, 12);
        Assert.All(grid, gone => Assert.Contains(still.Different, place => place.Contains(Around(gone.Matrix.TransX, gone.Matrix.TransY))));
    }

    /// <summary>A square from a cell of the page, at that place.</summary>
    private static DrawCommand At(float x, float y, int cell) =>
        new(DrawKind.Image, page, SKRect.Create(2 + 44 * (cell % 5), 2 + 44 * (cell / 5), Side, Side), SKRect.Create(Side, Side), SKMatrix.CreateTranslation(x, y), Generation: 1);

    /// <summary>Where a square at that place may change pixels, in whole pixels.</summary>
    private static SKRect Around(float x, float y) => SKRect.Create(x - 2, y - 2, Side + 4, Side + 4);

    private static SKRect[] Sorted(IEnumerable<SKRect> places) => [.. places.OrderBy(place => place.Left).ThenBy(place => place.Top)];

    private static SKImage Blank(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }
}
