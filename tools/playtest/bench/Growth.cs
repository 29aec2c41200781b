namespace PetClinic.Playtest;

/// <summary>Cures patient after patient headless, and compares what is alive at the hundredth cure with the last.</summary>
public static class Growth
{
    private const int Settled = 100;
    private const double MostGrowthPercent = 5;

    /// <summary>Adds the growth to the figures, and answers them alone.</summary>
    public static Figures Measure(int cures, Figures figures)
    {
        var growth = new Figures();
        using var player = new Player(new PlayerOptions { Seed = 2 }.AsReturningPlayer());
        using var renderer = new Renderer();
        player.ReachHall();
        (long Nodes, int Images, long Heap) first = default, last = default;
        for (int cure = 1; cure <= cures; cure++)
        {
            try
            {
                player.TapClient();
                Cure.For(player).Finish();
                player.AcceptReward();
            }
            catch (StuckException stuck)
            {
                throw new InvalidOperationException($"Cure {cure} of the long run: {stuck.Message}", stuck);
            }

            if (cure == Math.Min(Settled, cures))
                first = Count(player, renderer);
            if (cure == cures)
                last = Count(player, renderer);
        }

        growth.Add($"growth of live objects, cure {Settled} to {cures}", Percent(first.Nodes, last.Nodes), MostGrowthPercent, "%");
        growth.Add($"growth of images, cure {Settled} to {cures}", Percent(first.Images, last.Images), MostGrowthPercent, "%");
        growth.Add($"growth of the managed heap, cure {Settled} to {cures}", Percent(first.Heap, last.Heap), MostGrowthPercent, "%");
        figures.AddAll(growth);
        return growth;
    }

    private static (long Nodes, int Images, long Heap) Count(Player player, Renderer renderer)
    {
        using var picture = renderer.Capture(player.Stage);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return (player.Stage.Roots.Sum(CountBelow), renderer.ImageCount, GC.GetTotalMemory(forceFullCollection: true));
    }

    private static long CountBelow(Node node)
    {
        long count = 1;
        foreach (var child in node.Children)
            count += CountBelow(child);
        return count;
    }

    private static double Percent(double before, double after) => before == 0 ? 0 : (after - before) / before * 100;
}
