namespace PetClinic.Playtest;

/// <summary>The words after a verb. A verb takes its options, then its plain words, then calls <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    /// <summary>The value of "--name value", if it was given.</summary>
    public string? Option(string name)
    {
        int index = left.IndexOf($"--{name}");
        if (index < 0)
            return null;
        string value = left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Whether "--name" was given.</summary>
    public bool Flag(string name) => left.Remove($"--{name}");

    public int Number(string name, int fallback) => Option(name) is { } text ? Parse(text, name) : fallback;

    /// <summary>The window size of "--size WxH".</summary>
    public (int Width, int Height) Size() => Option("size")?.Split('x') switch
    {
        null => PlayerOptions.DefaultSize,
        [var width, var height] => (Parse(width, "size"), Parse(height, "size")),
        _ => throw new UsageException("--size looks like 1920x1080."),
    };

    /// <summary>The next plain word.</summary>
    public string Word(string meaning)
    {
        if (left is not [var word, ..] || word.StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{meaning} is missing.");
        left.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (left is [var word, ..])
            throw new UsageException($"\"{word}\" is not understood.");
    }

    private static int Parse(string text, string name) =>
        int.TryParse(text, out int number) ? number : throw new UsageException($"\"{text}\" is no number for --{name}.");
}
