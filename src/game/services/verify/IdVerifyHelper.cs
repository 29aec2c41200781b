using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace PetClinic.Game.Services.VornIdVerify;

/// <summary>
/// The real-name check and the play-time limits for minors, for devices in China. The name, the ID number and the birthday
/// are personal: they go to the server and into the file "d", and never into the log.
/// </summary>
public sealed partial class IdVerifyHelper
{
    public const string DIR = "tpdata";
    public const string DateFile = "cpt_date";
    public const string UserFile = "d";
    public const string UpdateFile = "update";
    public const int AdultAge = 18;

    private const string BirthdayFormat = "MM/dd/yyyy";
    private const string DayFormat = "yyyyMMdd";

    private static readonly PerRun<IdVerifyHelper> instance = new(() => new());

    public string dir = "";
    public UserData user = new() { state = UserState.Grownup };
    public DateSettings? setting;
    public string lastCheckDate = "";
    private GameState gameState;

    public event Action? OnStateChanged;
    public event Action? OnAllowChanged;
    public event Action? OnGameStateChanged;
    public event Action<VerifyResult>? OnVerify;

    public static IdVerifyHelper Instance => instance.Value;

    /// <summary>The verification server's base address, ending in "/", or none when it is not set.</summary>
    public static string? SERVER => GameApp.Options.VerifyUrl is { Length: > 0 } url ? url.TrimEnd('/') + "/" : null;

    public GameState GameState => gameState;

    private static DateTime Now => Stage.Current.Machine.Device.LocalTime;

    private static string Today => Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    public void DoInit()
    {
        string country = LocaleUtils.GetCountryCode();
        Log.Info("Country " + country);
        if (country != LocaleUtils.China)
        {
            (user, gameState) = (new UserData { state = UserState.Grownup }, GameState.Allowed);
            return;
        }

        dir = Path.Combine(Stage.Current.Machine.DataFolder, DIR);
        Directory.CreateDirectory(dir);
        user = new UserData { state = UserState.UnVerified };
        if (ReadFile(DateFile) is { } calendar)
            ParseDateSetting(calendar);
        if (ReadFile(UserFile) is { } birthday)
            ParseBirthday(birthday);
        if (user.state == UserState.UnVerified)
            return;
        if (ReadFile(UpdateFile) is { Length: > 0 } checkedOn)
            lastCheckDate = checkedOn;
        if (Today != lastCheckDate)
            GetDateSetting();
    }

    /// <summary>Takes a calendar, or keeps the one held when the text is none.</summary>
    public bool ParseDateSetting(string? text)
    {
        try
        {
            setting = JsonSerializer.Deserialize<DateSettings>(text ?? "null") ?? throw new JsonException("No calendar.");
            return true;
        }
        catch (JsonException failure)
        {
            // The message may quote the text, so only the kind and the place of the failure are logged.
            Log.Error($"The calendar cannot be read: {failure.GetType().Name}\n{failure.StackTrace}");
            return false;
        }
    }

    public void ParseBirthday(string text)
    {
        if (ReadBirthday(text) is not { } birthday)
            return;
        user.birthday = birthday;
        user.state = birthday.AddYears(AdultAge) < Now ? UserState.Grownup : UserState.Teenager;
        user.age = GetAge(birthday);
        if (user.state == UserState.Teenager)
            CheckDate();
    }

    /// <summary>"MM/dd/yyyy" by its form alone; <see cref="ReadBirthday"/> also asks for a real date.</summary>
    public static bool IsValidBirthday(string? text) => text is not null && BirthdayPattern().IsMatch(text);

    public static int GetAge(DateTime birthday)
    {
        int age = Now.Year - birthday.Year;
        return birthday.AddYears(age) > Now ? age - 1 : age;
    }

    public static bool IsIDValid(string? id) => id is not null && IdPattern().IsMatch(id);

    /// <summary>The birthday in a text of the right form that is also a date of the calendar, such as no 02/30.</summary>
    private static DateTime? ReadBirthday(string? text) =>
        IsValidBirthday(text)
        && DateTime.TryParseExact(text, BirthdayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    [GeneratedRegex(@"\A[01]\d/[0-3]\d/[12]\d{3}\z")]
    private static partial Regex BirthdayPattern();

    [GeneratedRegex(@"\A\d{17}[\dXx]\z")]
    private static partial Regex IdPattern();
}
