/*
 * Gives touch tests a scene to work in and gestures to play on it. Each gesture queues its touch
 * change on the stage and then steps once, so a test sees the result as soon as the call returns.
 */
using PetClinic.Platform.Scene;

namespace PetClinic.Platform.Tests;

/// <summary>A 1920×1080 stage with a camera and fingers, which are placed in pixels from the middle of the screen.</summary>
public abstract class TouchBench : CoreTest
{
    protected TouchBench()
    {
        Eye = Node.CreateRoot("camera").Add(new Camera());
        Room = Node.CreateRoot("room");
    }

    protected Camera Eye { get; }
    protected Node Room { get; }

    /// <summary>
    /// With a 1920×1080 screen, Pixel(100, -50) gives (1060, 490).
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void AssertAt(float x, float y, Vector2 actual) => AssertNear(new(x, y), actual);

    protected void Press(float x, float y, int finger = 0)
    {
        Stage.Touches.Press(finger, Pixel(x, y));
        Step();
    }

    protected void Move(float x, float y)
    {
        Stage.Touches.Move(0, Pixel(x, y));
        Step();
    }

    protected void Lift()
    {
        Stage.Touches.ReleaseAll();
        Step();
    }

    /// <summary>
    /// Takes two steps, so the press and the release fall in separate frames.
    /// </summary>
    protected void Tap(float x, float y)
    {
        Press(x, y);
        Lift();
    }
}
