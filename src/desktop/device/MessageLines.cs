using System.Text;

namespace PetClinic.Desktop;

/// <summary>
/// Breaks a message box's text into lines. On Linux the window library draws the box itself and breaks only where the text
/// has a line break, so a long sentence would make a box wider than the screen.
/// </summary>
public static class MessageLines
{
    /// <summary>In columns: a Latin letter takes one, a Chinese character two.</summary>
    public const int Width = 64;

    // Chinese text has no spaces, and may break between any two of its characters, except that these stay with the one before
    // them, and those with the one after.
    private const string Closing = "，。、；：！？）」』》〉】〕｝”’…～,.;:!?)]}%";
    private const string Opening = "（「『《〈【〔｛“‘([{";

    /// <summary>The text with each paragraph broken into lines of at most <paramref name="width"/> columns: at spaces, and
    /// between Chinese characters where the punctuation allows. A longer word stands on a line of its own.</summary>
    public static string Wrap(string text, int width = Width) =>
        string.Join('\n', text.Split('\n').Select(paragraph => WrapParagraph(paragraph, width)));

    private static string WrapParagraph(string paragraph, int width)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        int lineWidth = 0;
        foreach (var (piece, spaced) in Pieces(paragraph))
        {
            int pieceWidth = Columns(piece);
            int gap = spaced && line.Length > 0 ? 1 : 0;
            if (line.Length > 0 && lineWidth + gap + pieceWidth > width)
            {
                lines.Add(line.ToString());
                line.Clear();
                (lineWidth, gap) = (0, 0);
            }

            line.Append(' ', gap).Append(piece);
            lineWidth += gap + pieceWidth;
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>The parts of a paragraph that a line may not break inside, each with whether a space stood before it.</summary>
    private static IEnumerable<(string Piece, bool Spaced)> Pieces(string paragraph)
    {
        var piece = new StringBuilder();
        bool spaced = false;
        char before = ' ';
        foreach (char next in paragraph)
        {
            if (next == ' ')
            {
                if (piece.Length > 0)
                    yield return (piece.ToString(), spaced);
                (piece, spaced, before) = (new(), true, next);
                continue;
            }

            bool breaks = piece.Length > 0 && (IsWide(before) || IsWide(next))
                && !Closing.Contains(next) && !Opening.Contains(before);
            if (breaks)
            {
                yield return (piece.ToString(), spaced);
                (piece, spaced) = (new(), false);
            }

            piece.Append(next);
            before = next;
        }

        if (piece.Length > 0)
            yield return (piece.ToString(), spaced);
    }

    private static int Columns(string piece) => piece.Sum(each => IsWide(each) ? 2 : 1);

    /// <summary>Chinese, Japanese and Korean characters and the full-width forms, which take the room of two letters.</summary>
    private static bool IsWide(char each) => each
        is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3'
        or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F' or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6';
}
