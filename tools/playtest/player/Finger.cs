namespace PetClinic.Playtest;

/// <summary>One finger on the screen. Its moves take time, and chain: <c>Press(a).MoveTo(b).Lift()</c>.</summary>
public sealed class Finger
{
    private const float RubsPerSecond = 2;

    private readonly Player player;
    private readonly long source;
    private Spot? carried;

    internal Finger(Player player, long source, Vector2 pixel)
    {
        (this.player, this.source, Pixel) = (player, source, pixel);
        player.Hands.Press(source, pixel);
        player.Step();
    }

    public Vector2 Pixel { get; private set; }

    /// <summary>Aims with a part of the held thing from now on, such as a tool's tip, instead of the fingertip.</summary>
    public Finger Aiming(Spot? part)
    {
        carried = part;
        return this;
    }

    /// <summary>Glides to a spot, which may itself be moving.</summary>
    public Finger MoveTo(Spot spot, float seconds = 0.3f)
    {
        for (int framesLeft = Math.Max(1, Player.FramesIn(seconds)); framesLeft > 0; framesLeft--)
            Slide(Vector2.Lerp(Pixel, PixelFor(spot), 1f / framesLeft));
        return this;
    }

    /// <summary>Stays over a spot, following it.</summary>
    public Finger HoldOver(Spot spot, float seconds) => Rub(spot, seconds, radius: 0);

    /// <summary>Circles round a spot, following it.</summary>
    public Finger Rub(Spot spot, float seconds, float radius = 30)
    {
        for (int i = 0; i < Player.FramesIn(seconds); i++)
            Slide(Circling(spot, radius));
        return this;
    }

    /// <summary>Circles round a spot until something has happened. A radius of 0 just holds still over it.</summary>
    /// <exception cref="StuckException">It did not happen in time.</exception>
    public Finger RubUntil(Spot spot, Func<bool> done, string what, float radius = 30, float seconds = 20)
    {
        for (int framesLeft = Player.FramesIn(seconds); !done(); framesLeft--)
        {
            if (framesLeft == 0)
                throw new StuckException(what, seconds);
            Slide(Circling(spot, radius));
        }

        return this;
    }

    public void Lift()
    {
        player.Hands.Release(source);
        player.Step();
    }

    /// <summary>The system takes the touch away, as it does for a gesture of its own.</summary>
    public void Cancel()
    {
        player.Hands.Cancel(source);
        player.Step();
    }

    private Vector2 PixelFor(Spot spot) => carried is { } part ? Pixel + spot.Pixel - part.Pixel : spot.Pixel;

    private Vector2 Circling(Spot spot, float radius)
    {
        var (sin, cos) = float.SinCosPi(2 * RubsPerSecond * player.Stage.FrameCount * Stage.StepSeconds);
        return PixelFor(spot) + new Vector2(cos, sin) * radius;
    }

    private void Slide(Vector2 pixel)
    {
        Pixel = Vector2.Clamp(pixel, Vector2.Zero, player.Stage.ScreenSize);
        player.Hands.Move(source, Pixel);
        player.Step();
    }
}
