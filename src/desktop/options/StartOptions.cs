/*
 * Turns the command line into an immutable record of settings for the window and the game. Parse
 * takes the arguments from a queue in order and folds each option into a new copy of the record
 * through With, which asks for a value where the option has one. Values are checked as they are
 * read, so the first mistake ends the parse with a StartException, whose message Program prints
 * before it exits with 1.
 */
using PetClinic.Game.Shell;

namespace PetClinic.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record StartOptions
{
    /// <summary>
    /// The defaults here are typed by hand, so 1280x720 has to change together with the initial
    /// value of Size.
    /// </summary>
    public const string Usage = """
        Usage: PetClinic [options]

          --size WxH          the size of the window (default 1280x720)
          --fullscreen        fill the screen
          --data-dir DIR      where progress is kept (default: the user's data folder)
          --chooser           offer a choice of animal and sickness whenever the hall has loaded
          --promo-url URL     the promotion-info endpoint
          --verify-url URL    the identity-verification server, over https
          --privacy-url URL   the privacy page
          --store-url URL     the web page that stands for market:// links
          --edition china     run the Chinese edition, which has the identity check
          --country CODE      a two-letter country code in place of the system's
          --help              show this text
        """;

    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Fullscreen { get; init; }

    /// <summary>Null for the user's data folder.</summary>
    public string? DataFolder { get; init; }

    public bool Help { get; init; }

    public GameOptions Game { get; init; } = new();

    /// <exception cref="StartException">An option is unknown, or its value is missing or bad.</exception>
    public static StartOptions Parse(IEnumerable<string> arguments)
    {
        // An option given twice keeps its later value. Asking for help does not end the loop, so a
        // bad option after --help still throws.
        var options = new StartOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? name))
            options = options.With(name, () => TakeValue(name, rest));
        return options;
    }

    /// <summary>
    /// Runs only when With calls for a value, so a switch such as --fullscreen leaves the next
    /// argument in the queue as an option of its own. Refusing a leading -- makes "--data-dir
    /// --fullscreen" report a missing value instead of taking the second option for a folder.
    /// </summary>
    private static string TakeValue(string name, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw Mistake($"{name} needs a value");

    /// <summary>
    /// 800x600 gives (800, 600); 800x600x2 splits into three parts and 100x720 has a side below the
    /// minimum, so both throw.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } w && ParseSide(height) is { } h
            ? (w, h)
            : throw Mistake($"--size needs WxH with sides from {SmallestSide} to {LargestSide}, not \"{text}\"");

    private static int? ParseSide(string text) =>
        int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static string ParseUrl(string name, string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? text
            : throw Mistake($"{name} needs an http or https address, not \"{text}\"");

    private static string ParsePrivateUrl(string name, string text) =>
        GameOptions.IsPrivate(text)
            ? text
            : throw Mistake($"{name} needs an https address, since a name and an ID number are sent there; plain http is only "
                + $"for 127.0.0.1 or [::1] on this computer. \"{text}\" is neither");

    /// <summary>
    /// Answers true or throws, so no value of the option can switch the edition off.
    /// </summary>
    private static bool ParseEdition(string text) =>
        text == "china" ? true : throw Mistake($"--edition knows only \"china\", not \"{text}\"");

    private static string ParseCountry(string text) =>
        text.Length == 2 && text.All(char.IsAsciiLetter)
            ? text.ToUpperInvariant()
            : throw Mistake($"--country needs two letters, not \"{text}\"");

    /// <summary>
    /// Adds the closing full stop itself, so the texts passed in end without one.
    /// </summary>
    private static StartException Mistake(string what) => new($"{what} (see --help).");

    /// <summary>
    /// Each call of value takes another argument off the queue, so a case may call it once at most.
    /// The inner with copies Game, which keeps the game options set by earlier arguments.
    /// </summary>
    private StartOptions With(string name, Func<string> value) => name switch
    {
        "--size" => this with { Size = ParseSize(value()) },
        "--fullscreen" => this with { Fullscreen = true },
        "--data-dir" => this with { DataFolder = value() },
        "--help" or "-h" => this with { Help = true },
        "--chooser" => this with { Game = Game with { Chooser = true } },
        "--promo-url" => this with { Game = Game with { PromoUrl = ParseUrl(name, value()) } },
        "--verify-url" => this with { Game = Game with { VerifyUrl = ParsePrivateUrl(name, value()) } },
        "--privacy-url" => this with { Game = Game with { PrivacyUrl = ParseUrl(name, value()) } },
        "--store-url" => this with { Game = Game with { StoreUrl = ParseUrl(name, value()) } },
        "--edition" => this with { Game = Game with { IsChina = ParseEdition(value()) } },
        "--country" => this with { Game = Game with { Country = ParseCountry(value()) } },
        _ => throw Mistake($"Unknown option \"{name}\""),
    };
}
