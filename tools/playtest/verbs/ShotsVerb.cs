/*
 * Finds the tours, plays each in a player of its own and in parallel, and answers 1 if any failed.
 * Each tour adjusts the shared options into its own copy before its player is made.
 */
namespace PetClinic.Playtest;

/// <summary>Plays every tour in a fresh game and writes a named picture of each screen and panel.</summary>
public sealed class ShotsVerb : IVerb
{
    public string Name => "shots";
    public string Usage => "DIR [--size WxH] [--only AREA] [--seed N]";

    public int Run(Arguments arguments)
    {
        var options = new PlayerOptions { Size = arguments.Size(), Seed = arguments.Number("seed", 0) };
        var tours = ToursOf(arguments.Option("only"));
        // The folder is taken after the options, because Word reads the first word left and
        // refuses one that starts with two hyphens.
        options = options with { ShotFolder = arguments.Word("DIR") };
        arguments.End();
        return tours.AsParallel().Count(tour => !Play(tour, options)) == 0 ? 0 : 1;
    }

    private static List<ITour> ToursOf(string? area)
    {
        var all = Discover.All<ITour>();
        // Tours may share an area, so one name can choose several: shell picks both ShellTour and
        // ShellGalleryTour.
        var chosen = all.FindAll(tour => area is null || tour.Area == area);
        return chosen.Count > 0
            ? chosen
            : throw new UsageException($"The areas are: {string.Join(", ", all.Select(tour => tour.Area).Distinct())}.");
    }

    private static bool Play(ITour tour, PlayerOptions options)
    {
        using var player = new Player(tour.Adjust(options));
        try
        {
            tour.Play(player);
            Console.WriteLine($"{tour.Area}: done");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{tour.Area}: {failure}");
            // The player is still alive here, so this shows the screen on which the tour broke
            // off.
            player.Shot($"{tour.Area}-failed");
            return false;
        }
    }
}
