/*
 * Feeds a pacer made-up frame times and checks how many fixed steps it returns; xUnit builds a
 * fresh pacer for each case.
 */
namespace PetClinic.Desktop.Tests;

/// <summary>Real time becomes an even run of steps.</summary>
public sealed class FramePacerTests
{
    private const double Step = 1.0 / 60;

    private readonly FramePacer pacer = new(Step);

    /// <summary>
    /// Ten seconds at 60 steps a second make 600, whether they come as 250 frames or 1440.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(144)]
    public void TheGameKeepsItsSpeedOnAnyDisplay(int hertz) =>
        Assert.Equal(600, Enumerable.Range(0, hertz * 10).Sum(_ => pacer.Advance(1.0 / hertz)));

    [Fact]
    public void AJitteryDisplayAtTheStepsRateGetsOneStepAFrame() =>
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, pacer.Advance(Step * (frame % 2 == 0 ? 0.9 : 1.1))));

    /// <summary>
    /// Ten seconds would be 600 steps; the surplus is dropped, so a whole step remains to wait.
    /// </summary>
    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        Assert.Equal(FramePacer.MostStepsPerFrame, pacer.Advance(10));
        Assert.Equal(0, pacer.Advance(0));
        Assert.Equal(Step, pacer.SecondsToNextStep, precision: 6);
    }
}
