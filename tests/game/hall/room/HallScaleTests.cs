using PetClinic.Platform.Tests;

namespace PetClinic.Game.Tests.Hall;

/// <summary>The hall's scale for the screen's shape: the wide value from 16:9 up, the narrow one at 4:3, a straight line between.</summary>
public sealed class HallScaleTests
{
    [Theory]
    [InlineData(21f / 9, 2, 1, 2)]
    [InlineData(16f / 9, 2, 1, 2)]
    [InlineData(14f / 9, 2, 1, 1.5f)]
    [InlineData(3f / 2, 2, 1, 1.375f)]
    [InlineData(4f / 3, 2, 1, 1)]
    [InlineData(3f / 2, 1, 1.4f, 1.25f)]
    [InlineData(16f / 9, 1, 1.4f, 1)]
    [InlineData(4f / 3, 1, 1.4f, 1.4f)]
    public void TheScaleRunsFromTheNarrowValueAtFourByThreeToTheWideOneAtSixteenByNine(float aspect, float wide, float narrow, float expected)
    {
        using var folder = new TempFolder();
        using var stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Aspect = aspect, Strict = true });

        Assert.Equal(expected, HallRoom.CalculateScale(wide, narrow), 0.0001f);
    }
}
