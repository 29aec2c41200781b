namespace PetClinic.Playtest;

/// <summary>
/// A child at random: taps, double taps, drags, resting palms, touches the system takes away, several fingers at once and the
/// back key. Half the touches aim at something touchable, the rest anywhere. Each call is one event.
/// </summary>
public sealed class Noise(Player player, Random dice, Func<Vector2, bool> forbidden)
{
    private const int MostFingers = 5;
    private const float PalmRadius = 120;
    private const int MostAims = 8;

    /// <summary>Far from the ids of the player's own presses.</summary>
    private long nextFinger = 1L << 40;

    public void Next()
    {
        switch (dice.Next(100))
        {
            case < 30: Tap(Aim()); break;
            case < 38: DoubleTap(Aim()); break;
            case < 58: Drag(1); break;
            case < 66: Drag(dice.Next(2, MostFingers + 1)); break;
            case < 74: Palm(); break;
            case < 81: Cancelled(); break;
            case < 86: Hold(); break;
            case < 90: player.PressBack(); break;
            default: player.Step(dice.Next(1, 40)); break;
        }
    }

    private void Tap(Vector2 pixel)
    {
        long finger = Down(pixel);
        player.Step(dice.Next(0, 3));
        Up(finger);
    }

    private void DoubleTap(Vector2 pixel)
    {
        Tap(pixel);
        player.Step(dice.Next(0, 6));
        Tap(Clamp(pixel + Jitter(8)));
    }

    /// <summary>Fingers go down together, glide to their own ends and are lifted one by one.</summary>
    private void Drag(int count)
    {
        var paths = Enumerable.Range(0, count).Select(_ => (From: Aim(), To: Aim())).ToList();
        var fingers = paths.Select(path => Down(path.From)).ToList();
        int frames = dice.Next(2, 30);
        for (int frame = 1; frame <= frames; frame++)
        {
            foreach (var (finger, path) in fingers.Zip(paths))
                player.Hands.Move(finger, Vector2.Lerp(path.From, path.To, (float)frame / frames));
            player.Step();
        }

        foreach (long finger in fingers)
            Up(finger);
    }

    /// <summary>A hand resting on the screen: several fingers close together, shifting a little, then lifted or taken away.</summary>
    private void Palm()
    {
        var middle = Aim();
        var fingers = Enumerable.Range(0, dice.Next(3, MostFingers + 1)).Select(_ => Down(Clamp(middle + Jitter(PalmRadius)))).ToList();
        for (int frame = dice.Next(5, 90); frame > 0; frame--)
        {
            if (dice.Next(4) == 0)
                player.Hands.Move(fingers[dice.Next(fingers.Count)], Clamp(middle + Jitter(PalmRadius)));
            player.Step();
        }

        bool cancelled = dice.Next(3) == 0;
        foreach (long finger in fingers.OrderBy(_ => dice.Next()))
            Up(finger, cancelled);
    }

    private void Cancelled()
    {
        var from = Aim();
        long finger = Down(from);
        for (int frame = dice.Next(0, 12); frame > 0; frame--)
        {
            player.Hands.Move(finger, Clamp(from + Jitter(60)));
            player.Step();
        }

        Up(finger, cancelled: true);
    }

    private void Hold()
    {
        var at = Aim();
        long finger = Down(at);
        player.Step(dice.Next(20, 120));
        Up(finger);
    }

    private long Down(Vector2 pixel)
    {
        if (forbidden(pixel))
            pixel = Aim();
        long finger = nextFinger++;
        player.Hands.Press(finger, pixel);
        return finger;
    }

    private void Up(long finger, bool cancelled = false)
    {
        if (cancelled)
            player.Hands.Cancel(finger);
        else
            player.Hands.Release(finger);
        player.Step();
    }

    /// <summary>A spot on something touchable or anywhere, never one that would take a patient to a treatment not yet in the game.</summary>
    private Vector2 Aim()
    {
        var pixel = Vector2.Zero;
        for (int aims = 0; aims < MostAims; aims++)
        {
            pixel = dice.Next(2) == 0 ? Anywhere() : OnSomething() ?? Anywhere();
            if (!forbidden(pixel))
                return pixel;
        }

        return Vector2.Zero;
    }

    private Vector2 Anywhere() => new(dice.NextSingle() * player.Stage.ScreenSize.X, dice.NextSingle() * player.Stage.ScreenSize.Y);

    private Vector2? OnSomething()
    {
        var things = player.Stage.FindAll<Button>().Select(button => button.Node)
            .Concat(player.Stage.FindAll<Collider>().Select(collider => collider.Node)).ToList();
        if (things.Count == 0 || Camera.Main is null)
            return null;
        return Clamp(((Spot)things[dice.Next(things.Count)]).Pixel + Jitter(20));
    }

    private Vector2 Jitter(float radius) => new Vector2(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1) * radius;

    private Vector2 Clamp(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, player.Stage.ScreenSize);
}
