/*
 * Gives a camera a fitter on a headless stage of a chosen shape and compares the half height that
 * results. Fitted reads it without running a step, so these fitters have to act as soon as they
 * are added.
 */
using PetClinic.Platform.Tests;

namespace PetClinic.Game.Tests.Shell;

/// <summary>The camera fitters on screens of several shapes. A camera's half height starts at 5.4 units.</summary>
public sealed class CameraFitTests
{
    private const float Start = 5.4f;

    /// <summary>
    /// The reference shape is 16:9. A 4:3 screen has three quarters of that width, so the half
    /// height grows by 4/3, from 5.4 to 7.2; wider screens keep 5.4.
    /// </summary>
    [Theory]
    [InlineData(4f / 3, true, Start * 4 / 3)]
    [InlineData(16f / 9, true, Start)]
    [InlineData(21f / 9, true, Start)]
    [InlineData(4f / 3, false, Start)]
    public void MatchingTheWidthWidensOnlyNarrowerScreens(float aspect, bool isExpand, float halfHeight) =>
        Assert.Equal(halfHeight, Fitted(aspect, new CamMatchWidth { isExpand = isExpand }), 0.001f);

    /// <summary>
    /// On 4:3 the matched 7.2 is halved to 3.6, which is two thirds of 5.4.
    /// </summary>
    [Theory]
    [InlineData(16f / 9, Start / 2)]
    [InlineData(4f / 3, Start * 2 / 3)]
    public void TheCameraUtilityHalvesTheViewAfterMatchingTheShape(float aspect, float halfHeight) =>
        Assert.Equal(halfHeight, Fitted(aspect, new CameraUtil()), 0.001f);

    [Fact]
    public void ACutOutCameraUsesTheWholeScreen()
    {
        using var folder = new TempFolder();
        using var stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Strict = true });
        var camera = Node.CreateRoot("cam").Add(new Camera { Viewport = new(Vector2.Zero, new(0.5f, 0.5f)) });
        camera.Node.Add(new NotchScreen_Cam());
        stage.Step();

        Assert.Equal(new Box(Vector2.Zero, Vector2.One), camera.Viewport);
    }

    private static float Fitted(float aspect, Component fitter)
    {
        // Declared before the stage and therefore disposed after it, so the folder outlives its
        // user.
        using var folder = new TempFolder();
        using var stage = new Stage(Machine.Headless(folder.Path), new StageOptions { Aspect = aspect, Strict = true });
        var camera = Node.CreateRoot("cam").Add(new Camera());
        Assert.Equal(Start, camera.HalfHeight, 0.001f);
        camera.Node.Add(fitter);
        return camera.HalfHeight;
    }
}
