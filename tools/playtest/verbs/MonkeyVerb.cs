/*
 * Reads the options, hands them to one Monkey and reports how its run ended. The Monkey keeps the
 * counts while it runs, so they can be printed after a failure as well as after success. An
 * exception from its Run is the only sign of failure and gives exit code 1.
 */
namespace PetClinic.Playtest;

/// <summary>Plays at random, mixed with purposeful play, and fails on an error, on coins that do not add up, or on a dead end.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Name => "monkey";
    public string Usage => "[--seed N] [--events N] [--chooser] [--size WxH] [--shots DIR]";

    public int Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", 0);
        int events = arguments.Number("events", 2000);
        bool chooser = arguments.Flag("chooser");
        var size = arguments.Size();
        string? shots = arguments.Option("shots");
        arguments.End();

        // The default size is passed as null, so naming it outright is the same as leaving --size
        // out.
        var monkey = new Monkey(seed, events, chooser, size == PlayerOptions.DefaultSize ? null : size, shots);
        try
        {
            monkey.Run();
            Console.WriteLine($"seed {seed}: {monkey.EventsRun} events in {monkey.Rounds} rounds, clean; {monkey.Coins.Rewards} rewards and {monkey.Coins.Purchases} purchases added up");
            Console.WriteLine(monkey.ReachedReport);
            return 0;
        }
        catch (Exception failure)
        {
            // Rounds is raised by one to name the round that broke off: with Rounds at 2, the
            // report says round 3.
            Console.WriteLine($"seed {seed}: FAILED after {monkey.EventsRun} events, in round {monkey.Rounds + 1}");
            Console.WriteLine(failure);
            Console.WriteLine(monkey.ReachedReport);
            Console.WriteLine($"replay: {monkey.ReplayCommand}");
            return 1;
        }
    }
}
