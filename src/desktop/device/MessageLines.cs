namespace PetClinic.Desktop;

/// <summary>
/// Breaks a message box's text into lines. On Linux the window library draws the box itself and breaks only where the text
/// has a line break, so a long sentence would make a box wider than the screen.
/// </summary>
public static class MessageLines
{
    public const int Width = 64;

    /// <summary>The text with each paragraph broken at spaces into lines of at most <paramref name="width"/> characters; a
    /// longer word stands on a line of its own.</summary>
    public static string Wrap(string text, int width = Width) =>
        string.Join('\n', text.Split('\n').Select(paragraph => WrapParagraph(paragraph, width)));

    private static string WrapParagraph(string paragraph, int width)
    {
        var lines = new List<string>();
        string line = "";
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = "";
            }

            line = line.Length == 0 ? word : $"{line} {word}";
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }
}
