namespace PetClinic.Playtest;

/// <summary>
/// Cures patient after patient headless, and compares what is alive at the hundredth cure with the last: the nodes in
/// use, the images that drawing the hall needs, and the managed heap after a full collection.
/// </summary>
public static class Growth
{
    private const int Settled = 100;
    private const double MostGrowthPercent = 5;

    /// <summary>Long enough for the cured client to walk out of the door.</summary>
    private const float LeavingSeconds = 30;

    /// <summary>Adds the growth to the figures, and answers them alone.</summary>
    public static Figures Measure(int cures, Figures figures)
    {
        var growth = new Figures();
        using var player = new Player(new PlayerOptions { Seed = 2 }.AsReturningPlayer());
        player.ReachHall();
        (long Nodes, int Images, long Heap) first = default, last = default;
        for (int cure = 1; cure <= cures; cure++)
        {
            try
            {
                player.TapClient();
                Cure.For(player).Finish();
                player.AcceptReward();
                if (cure == Math.Min(Settled, cures))
                    first = Count(player);
                if (cure == cures)
                    last = Count(player);
            }
            catch (StuckException stuck)
            {
                throw new InvalidOperationException($"Cure {cure} of the long run: {stuck.Message}", stuck);
            }
        }

        growth.Add($"growth of live objects, cure {Settled} to {cures}", Percent(first.Nodes, last.Nodes), MostGrowthPercent, "%");
        growth.Add($"growth of images, cure {Settled} to {cures}", Percent(first.Images, last.Images), MostGrowthPercent, "%");
        growth.Add($"growth of the managed heap, cure {Settled} to {cures}", Percent(first.Heap, last.Heap), MostGrowthPercent, "%");
        figures.AddAll(growth);
        return growth;
    }

    /// <summary>
    /// Counts in a hall that is alike each time: the cured client and the coins are gone, and the view is at the hall's
    /// left end. The pool of objects out of use
    /// is left out of the nodes, since it fills and empties every half minute whatever the cure, and what it holds stays
    /// in the heap's figure. A renderer of its own holds the images of this one frame alone: one kept for the run would
    /// count its own budget, which it keeps by dropping images now and then.
    /// </summary>
    private static (long Nodes, int Images, long Heap) Count(Player player)
    {
        var clients = player.Hall().sickCtrl.nowClients;
        player.WaitUntil(() => !clients.Exists(client => client.stateType is ClientStateType.treatComplete or ClientStateType.moveOut), "the cured client to leave", LeavingSeconds);
        player.PanTo(player.Find("Left"));
        player.Wait(1);
        int images = 0;

        // The first of the two drawings learns the bounds of sprites not drawn before, which it draws even off the screen.
        for (int drawing = 0; drawing < 2; drawing++)
        {
            using var renderer = new Renderer();
            using var picture = renderer.Capture(player.Stage);
            images = renderer.ImageCount;
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var pool = SpawnManager.Instance.unusedCachePar;
        long nodes = player.Stage.Roots.ToArray().Where(root => root != pool).Sum(CountBelow);
        return (nodes, images, GC.GetTotalMemory(forceFullCollection: true));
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
