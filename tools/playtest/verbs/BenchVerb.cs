/*
 * Measures frame times, memory and launch, and turns the results into an exit code. Run reads the
 * arguments, plays the game in a BenchRun, optionally launches a published build, and then times a
 * plain scene in Baseline as a yardstick for this machine. The results go into one Figures object
 * with a target beside each, and AllMet decides between 0 and 1. The growth run comes last, or
 * alone when only growth is asked for.
 */
using System.Diagnostics;
using PetClinic.Desktop;

namespace PetClinic.Playtest;

/// <summary>
/// Times the real window on software drawing through the game's busiest moments, beside a plain scene of the same size, and
/// then watches a long headless run for growth. Prints the figures and fails on a missed target. It is no test.
/// </summary>
public sealed class BenchVerb : IVerb
{
    /// <summary>
    /// One frame at 60 a second, about 16.67 ms.
    /// </summary>
    private const float FrameBudgetMs = 1000f / 60;
    private const int LongestShown = 8;

    public string Name => "bench";
    public string Usage => "[--size WxH] [--busiest ANIMAL-SICKNESS] [--cures N] [--published EXECUTABLE] [--only growth]";

    public int Run(Arguments arguments)
    {
        var size = arguments.Option("size") is null ? (1920, 1080) : arguments.Size();
        var busiest = ParsePatient(arguments.Option("busiest") ?? "cat_dark-ear");
        int cures = arguments.Number("cures", 300);
        string? published = arguments.Option("published");
        bool growthOnly = arguments.Option("only") switch
        {
            null => false,
            "growth" => true,
            var part => throw new UsageException($"\"{part}\" is no part of the bench; the one that runs alone is growth."),
        };
        arguments.End();
        // This path returns before the virtual display is made, so the growth run alone needs
        // none.
        if (growthOnly)
        {
            var growth = Growth.Measure(cures, new Figures());
            growth.Print(Console.Out);
            return growth.AllMet ? 0 : 1;
        }

        using var display = new VirtualDisplay(size);
        var figures = new Figures();
        var played = new BenchRun(size).Play(busiest);
        // Stays null without --published, and its figure is then left out rather than counted as
        // missed.
        double? publishedLaunch = published is null ? null : PublishedLaunch.Measure(published, size);
        var plain = Baseline(size);
        var baseline = plain.Select(frame => frame.Milliseconds).ToList();
        var game = played.Samples;
        double median = Figures.Percentile(game.Select(frame => frame.Milliseconds), 0.5);
        // Allocation is judged on this phase alone, as the other phases would blur the steady
        // figure. Average throws on an empty list, so the run must contain frames of this phase.
        var steady = game.Where(frame => frame.Phase == BenchRun.SteadyHall).ToList();

        // A ratio, so that a slow machine weighs on both sides: a game median of 6 ms over a plain
        // one of 4 ms gives 1.5, against a target of 1.
        figures.Add("median frame against the plain scene", median / Figures.Percentile(baseline, 0.5), 1, "x");
        figures.Add("99th-percentile frame", Figures.Percentile(game.Select(frame => frame.Milliseconds), 0.99), FrameBudgetMs, "ms");
        figures.Add("longest frame after the start room", game.Max(frame => frame.Milliseconds), 50, "ms");
        figures.Add("game logic per frame", game.Average(frame => frame.LogicMilliseconds), 0.5, "ms");
        figures.Add("allocation in a steady frame", steady.Average(frame => frame.Bytes), 100, "B");
        figures.Add("launch to the start room", played.SecondsToStartRoom, 6, "s");
        if (publishedLaunch is { } seconds)
            figures.Add("published build's launch to the start room", seconds, 6, "s");
        // The peak covers this whole process so far, the plain scene included, but not the
        // published build or the growth run. Dividing by 1e6 gives decimal megabytes.
        figures.Add("peak memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6, 390, "MB");
        Console.WriteLine($"plain scene: median {Figures.Percentile(baseline, 0.5):0.00} ms, {plain.Average(frame => frame.Bytes):0.#} B a frame; game: median {median:0.00} ms over {game.Count} frames");
        foreach (var phase in game.GroupBy(frame => frame.Phase))
        {
            // The frame in the middle by time lends its draw count to the line below. With 5
            // frames it is index 2, and with 4 also index 2, the slower of the middle two.
            var middle = phase.OrderBy(frame => frame.Milliseconds).ElementAt(phase.Count() / 2);
            Console.WriteLine($"  {phase.Key,-22} {phase.Count(),5} frames, median {Figures.Percentile(phase.Select(f => f.Milliseconds), 0.5):0.00} ms ({middle.Drawing.Commands} draws), longest {phase.Max(f => f.Milliseconds):0.00} ms");
        }

        Console.WriteLine("longest frames:");
        foreach (var frame in game.OrderByDescending(frame => frame.Milliseconds).Take(LongestShown))
        {
            Console.WriteLine($"  {frame.Phase,-22} {frame.Milliseconds,7:0.0} ms, of which logic {frame.LogicMilliseconds:0.0} ms, compiling {frame.JitMilliseconds:0.0} ms");
            Console.WriteLine($"  {"",-22} {frame.Drawing}{(frame.Collections > 0 ? $", {frame.Collections} collections" : "")}");
        }

        // The window's figures come first, so that they are seen even if the long run gets stuck.
        figures.Print(Console.Out);
        // With --cures 0 the long run is left out.
        if (cures > 0)
            Growth.Measure(cures, figures).Print(Console.Out);
        return figures.AllMet ? 0 : 1;
    }

    /// <summary>
    /// Only one hyphen may occur, since the text must split into exactly two parts: cat_dark-ear
    /// gives cat_dark and ear. Underscores belong to the animal's name, and letter case must match
    /// the enum.
    /// </summary>
    private static Patient ParsePatient(string text) =>
        text.Split('-') is [var animal, var sickness]
        && Enum.TryParse(animal, out AnimalType kind) && Enum.TryParse(sickness, out AnimalSickType ill)
            ? new(kind, ill)
            : throw new UsageException($"\"{text}\" is no ANIMAL-SICKNESS such as cat_white-cold.");

    /// <summary>The plain scene's frames, after it has warmed up.</summary>
    private static List<FrameSample> Baseline((int Width, int Height) size)
    {
        const int WarmUp = 60, Measured = 600;
        // A new folder for each run keeps saved data from an earlier run out of the measurement.
        string folder = Directory.CreateTempSubdirectory("pet-clinic-bench-").FullName;
        try
        {
            using var bench = new WindowBench(new StartOptions { Size = size, DataFolder = folder }, seed: 1);
            // The full name is needed because plain Baseline means this method inside the class.
            PetClinic.Playtest.Baseline.Build(bench.Stage);
            for (int i = 0; i < WarmUp; i++)
                bench.Step();
            bench.Phase = "plain";
            for (int i = 0; i < Measured; i++)
                bench.Step();
            // The samples are copied into a new list before the bench is disposed on the way out.
            return [.. bench.Samples];
        }
        finally
        {
            // The bench was declared inside the try, so it is disposed before its data folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
