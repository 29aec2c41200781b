/*
 * Collects rows of value and target, which decide both the overall verdict and the printed table.
 * A value equal to its target passes, while NaN fails, since it compares false with everything.
 */
namespace PetClinic.Playtest;

/// <summary>The measured figures beside their targets. A figure that misses its target fails the bench.</summary>
public sealed class Figures
{
    private readonly List<(string Name, double Value, double Target, string Unit)> rows = [];

    public bool AllMet => rows.TrueForAll(row => row.Value <= row.Target);

    public void Add(string name, double value, double target, string unit) => rows.Add((name, value, target, unit));

    public void AddAll(Figures others) => rows.AddRange(others.rows);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // Nearest rank, without interpolation: a share of 0.5 of four values gives rank 2, index
        // 1. The clamp keeps a share of 0 on the smallest.
        return sorted.Count == 0 ? double.NaN : sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Print(TextWriter writer)
    {
        int width = rows.Max(row => row.Name.Length);
        foreach (var (name, value, target, unit) in rows)
            writer.WriteLine($"{name.PadRight(width)}  {value,10:0.###} {unit,-3} target < {target:0.###} {unit}  {(value <= target ? "ok" : "MISSED")}");
    }
}
