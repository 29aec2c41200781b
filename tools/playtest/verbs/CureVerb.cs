/*
 * Selects patients by the two filters and plays each cure in a game of its own, several at a time.
 * Run hands each patient to Report, which calls CureFromLaunch and turns any exception into a
 * printed line and a false result, so one stuck patient does not end the others. The number of
 * false results sets the exit code.
 */
namespace PetClinic.Playtest;

/// <summary>Cures every matching pair of animal and sickness by touch, each in a fresh game.</summary>
public sealed class CureVerb : IVerb
{
    public string Name => "cure";
    public string Usage => "[--animal A] [--sickness S] [--size WxH] [--shots DIR] [--seed N]";

    public int Run(Arguments arguments)
    {
        var (animal, sickness) = (arguments.Option("animal"), arguments.Option("sickness"));
        var options = new PlayerOptions { Size = arguments.Size(), ShotFolder = arguments.Option("shots"), Seed = arguments.Number("seed", 0) };
        arguments.End();

        // A filter that was not given is null and matches everything; otherwise the name must
        // equal the enum's exactly, case included.
        var patients = Patient.All().FindAll(patient => Matches(animal, patient.Animal) && Matches(sickness, patient.Sickness));
        if (patients.Count == 0)
            throw new UsageException("No animal has such a sickness.");

        // Count is what sets the parallel query going. The lines appear in the order the cures
        // end, not in the order of the list.
        int stuck = patients.AsParallel().Count(patient => !Report(patient, options));
        Console.WriteLine($"{patients.Count - stuck} cured, {stuck} stuck");
        return stuck == 0 ? 0 : 1;
    }

    /// <summary>From launch to the hall with the reward paid. Variants and the order of the steps differ from kind to kind.</summary>
    public static void CureFromLaunch(Patient patient, PlayerOptions options)
    {
        using var player = patient.Admit(options);
        var cure = Cure.For(player);
        (cure.ShotPrefix, cure.Variant) = ($"{patient}", (int)patient.Animal + options.Seed);
        player.Shot($"{patient}-0-sick");
        try
        {
            // Even variants go backwards: an animal numbered 3 with seed 0 goes forwards, and with
            // seed 1 its variant is 4 and the order turns round.
            cure.Finish(backwards: cure.Variant % 2 == 0);
        }
        catch (StuckException)
        {
            // The picture must be taken before the rethrow, because leaving the method disposes
            // the player.
            player.Shot($"{patient}-stuck");
            throw;
        }

        player.Wait(0.7f);
        player.Shot($"{patient}-9-cured");
        player.AcceptReward();
        // The balance is compared for equality, so the game must start without coins and pay the
        // reward exactly once.
        player.WaitUntil(() => SaveManager.Instance.DataInfo.coinNum == Ha_SickCtrl.GetSickRewardCoin(patient.Sickness), "the reward", 1);
    }

    private static bool Matches(string? wanted, Enum value) => wanted is null || wanted == value.ToString();

    private static bool Report(Patient patient, PlayerOptions options)
    {
        try
        {
            CureFromLaunch(patient, options);
            Console.WriteLine($"{patient.Animal} {patient.Sickness}: cured");
            return true;
        }
        catch (Exception failure)
        {
            // A stuck or failed game explains itself in its message; anything else is printed in
            // full with its stack trace.
            Console.WriteLine($"{patient.Animal} {patient.Sickness}: {(failure is StuckException or GameErrorException ? failure.Message : failure)}");
            return false;
        }
    }
}
