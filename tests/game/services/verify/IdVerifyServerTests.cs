/*
 * Plays the identity check from form to stored files. A loopback server answers the verify and
 * calendar paths from two fields that a test sets before a launch or changes between launches.
 * Launch starts a player in the China edition on Monday 2 June 2025 at 10:00, with files planted
 * beforehand if asked, and goes on to the start room. The tests then compare the screens, the
 * requests that arrived and the files "d", "cpt_date" and "update", which hold the birthday, the
 * calendar and the day it was fetched.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using PetClinic.Game.Services.VornIdVerify;

namespace PetClinic.Game.Tests.Services;

/// <summary>The identity check played through its screens, against a server here that is fine, down, slow or wrong.</summary>
public sealed partial class IdVerifyServerTests : IDisposable
{
    private const string Name = "王小明";
    private const string Id = "11010519491231002X";
    private const string TeenBirthday = "06/01/2015";
    /// <summary>
    /// Names 2 June, the Monday the tests run on, as a play day; without the entry a weekday is
    /// closed to minors all day.
    /// </summary>
    private const string MondayCalendar = """{"allowed":["0602"],"dis":[]}""";
    private const string Unreadable = "The calendar cannot be read";

    private static readonly DateTime Monday = new(2025, 6, 2, 10, 0, 0);

    private readonly LoopbackServer server;
    private ServedReply verifyReply = ServedReply.NotFound;
    private ServedReply dateReply = ServedReply.NotFound;
    private Player? player;

    /// <summary>
    /// The fields are read at each request, not when the server is made, so a reply set later takes
    /// effect.
    /// </summary>
    public IdVerifyServerTests() => server = new(request => request.Path switch
    {
        "/idverify/verify.do" => verifyReply,
        "/idverify/get_date.do" => dateReply,
        _ => ServedReply.NotFound,
    });

    private Player Game => player ?? throw new InvalidOperationException("Launch first.");

    private string Folder => Path.Combine(Game.DataFolder, IdVerifyHelper.DIR);

    /// <summary>
    /// The player is still null if a test fails before launching.
    /// </summary>
    public void Dispose()
    {
        player?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AChineseNameIsSentAsSpecifiedAndTheMinorPlaysOnlyInTheEveningHour()
    {
        verifyReply = Passed(TeenBirthday, MondayCalendar);
        Launch();
        Assert.True(Game.Sees("notice"));
        Game.FillVerifyForm(Name, Id);
        Game.SubmitVerifyForm();

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "application/json;charset=utf-8"), (request.Method, request.Headers["Content-Type"]));
        string body = Encoding.UTF8.GetString(IdVerifyRulesTests.Unscramble(request.Body));
        Assert.Matches(RequestPattern(), body);
        Assert.True(Game.Sees("verified") && Game.Sees("forbidden"), "A minor on a Monday morning may not play.");
        // The calendar is kept as the exact text received, and "update" as year, month and day.
        Assert.Equal([TeenBirthday, MondayCalendar, "20250602"], new[] { "d", "cpt_date", "update" }.Select(Stored));

        Game.Tap("verified/ok");
        // From here the game knows the player only from the stored files, so the missing notice
        // shows that they were read back.
        Game.Relaunch();
        Game.ReachStartRoom();
        Game.Find("forbidden");
        Assert.False(Game.Sees("notice"));
        // Ten hours and ten minutes after 10:00 is 20:10, inside the evening hour of an allowed
        // Monday.
        Game.Device.SetLocalTime(Monday.AddHours(10).AddMinutes(10));
        Game.Step();
        Assert.False(Game.Sees("forbidden"));

        // A day is judged again when the game comes back to the front: Tuesday is no play day.
        Game.Device.SetLocalTime(Monday.AddDays(1).AddHours(10).AddMinutes(10));
        Game.Step();
        Assert.False(Game.Sees("forbidden"));
        // The time of day is followed frame by frame but the day is not, so Tuesday goes unnoticed
        // until the focus changes. The panel is up one frame after the focus is lost, before it
        // returns.
        Game.Device.HasFocus = false;
        Game.Step();
        Assert.True(Game.Sees("forbidden"));
        Game.Device.HasFocus = true;

        // The calendar was fetched today, so the second launch asks for nothing.
        Assert.Single(server.Requests);
        // Personal details must stay out of the log, down to the year of birth.
        Assert.DoesNotContain(Game.Logged, entry => new[] { Name, Id, TeenBirthday, "2015" }.Any(entry.Text.Contains));
    }

    /// <summary>Only the server's refusal blames what was typed; where the check could not be made, the error says so.</summary>
    [Theory]
    [InlineData("""{"result":1,"msg":"no"}""", 200, null, IdVerify.Refused)]
    [InlineData("not json at all", 200, "answer", IdVerify.NoAnswer)]
    [InlineData("""{"msg":"ok","birthday":"06/01/2015"}""", 200, null, IdVerify.NoAnswer)]
    [InlineData("""{"result":0,"birthday":"02/30/2010","config":"{}"}""", 200, null, IdVerify.NoAnswer)]
    [InlineData("""{"result":"0","birthday":"06/01/2015"}""", 200, "answer", IdVerify.NoAnswer)]
    [InlineData("""{"result":0,"birthday":"06/01/2015"}""", 500, null, IdVerify.NoAnswer)]
    [InlineData("down", 0, null, IdVerify.NoAnswer)]
    [InlineData("slow", 200, null, IdVerify.NoAnswer)]
    [InlineData("no server", 0, null, IdVerify.NoServer)]
    public void AnythingButAPassWritesNothingGivesTheButtonBackAndSaysWhetherTheCheckWasMade(
        string answer, int status, string? unreadable, string told)
    {
        // The slow reply is a valid pass held for three seconds against a timeout of one, so only
        // its lateness can make it fail.
        verifyReply = answer == "slow"
            ? Passed(TeenBirthday, MondayCalendar) with { Delay = TimeSpan.FromSeconds(3) }
            : ServedReply.Text(answer, status);
        // "no server" gives an empty address, not null, because Launch replaces null with the
        // running server's address.
        Launch(answer switch { "down" => LoopbackServer.Down(), "no server" => "", _ => null });
        Game.Stage.Machine.Web.Timeout = TimeSpan.FromSeconds(1);
        // Only answers that cannot be parsed are announced as logged errors here; a result sent as
        // the text "0" is one of them.
        if (unreadable is not null)
            Game.ExpectError("The verification answer cannot be read");
        Game.FillVerifyForm(Name, Id);

        var error = Game.Find("verifyForm/error").Require<ImageView>();
        Game.Tap("verifyForm/ok");
        // The alpha reaches 1 once the message is fully shown, so the text is read only then.
        Game.AwaitServer(() => error.Alpha >= 1, "the error");
        Assert.Equal(told, Game.Find("verifyForm/error/text").Require<Label>().Text);
        // Submitting again relies on the button having been given back after the failure.
        Game.SubmitVerifyForm();

        Assert.True(Game.Sees("verifyForm") && !Game.Sees("verified"));
        // Launch creates the folder itself, so an empty listing means that the failed check stored
        // nothing.
        Assert.Empty(Directory.GetFiles(Folder));
        Assert.True(Game.IsIn(RoomNameType.StartRoom));
    }

    /// <summary>
    /// One character is too short and seven too long; both are turned down on the device before
    /// anything is sent.
    /// </summary>
    [Theory]
    [InlineData("王")]
    [InlineData("王小明王小明王")]
    public void ANameOfOneOrSevenCharactersIsRefusedWithoutARequest(string name)
    {
        Launch();
        Game.FillVerifyForm(name, Id);
        Game.SubmitVerifyForm();
        Assert.Empty(server.Requests);
        Assert.True(Game.Sees("verifyForm"));
    }

    [Fact]
    public void TheNameAndIdNumberGoOverPlainHttpOnlyToAnAddressOfThisComputer()
    {
        // Swaps the numeric address for a host name. The name is not accepted as an address of
        // this computer, so the form is submitted but the server must see no request.
        Launch(server.Url.Replace("127.0.0.1", "localhost") + "idverify", expected: "are not sent");
        Game.FillVerifyForm(Name, Id);
        Game.SubmitVerifyForm();
        Assert.Empty(server.Requests);
        Assert.True(Game.Sees("verifyForm"));
    }

    [Fact]
    public void ABirthdayThatIsNoDateInTheFileCountsAsUnverified()
    {
        // February has no 30th, so the birthday cannot be parsed. The calendar is a day old too,
        // yet without a valid birthday it is not fetched.
        Launch(plant: new() { ["d"] = "02/30/2010", ["update"] = "20250601" });
        Assert.True(Game.Sees("notice"));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void AnUnreadableCalendarKeepsTheStoredOneUntilAGoodOneComes()
    {
        dateReply = ServedReply.Text("<html>busy</html>");
        var stored = new Dictionary<string, string>
        {
            ["d"] = TeenBirthday,
            ["cpt_date"] = MondayCalendar,
            ["update"] = "20250601",
        };
        // The stored date is the day before the clock's Monday, which makes the launch ask for a
        // new calendar.
        Launch(plant: stored, expected: Unreadable);
        Game.AwaitServer(() => Game.Logged.Any(entry => entry.Text.Contains(Unreadable)), "the calendar");
        // The old date has to stay along with the old calendar; had it moved to today, the next
        // launch would not ask again.
        Assert.Equal([MondayCalendar, "20250601"], new[] { "cpt_date", "update" }.Select(Stored));
        Assert.Equal(["0602"], IdVerifyHelper.Instance.setting?.allowed ?? []);

        const string Christmas = """{"allowed":["1225"],"dis":["0602"]}""";
        dateReply = ServedReply.Text(Christmas);
        // The good reply is in place before the relaunch, since the calendar is fetched at launch.
        Game.Relaunch();
        Game.AwaitServer(() => Stored("update") == "20250602", "a fresh calendar");
        Assert.Equal(Christmas, Stored("cpt_date"));
        // One request for each of the two launches: the stored birthday spares a new verification.
        Assert.Equal(("GET", 2), (server.Requests[^1].Method, server.Requests.Count));
    }

    /// <summary>
    /// Each case meets one of the two conditions and lacks the other, so both are needed for the
    /// check to run.
    /// </summary>
    [Theory]
    [InlineData(true, "US")]
    [InlineData(false, "CN")]
    public void OutsideChinaOrItsEditionNothingIsAskedOrStored(bool chinaEdition, string country)
    {
        // Built without Launch, which would create the folder whose absence is checked below.
        player = new(new PlayerOptions { Game = new() { IsChina = chinaEdition, Country = country, VerifyUrl = server.Url } });
        Game.ReachStartRoom();
        // Leaves a second for a late panel or request to turn up.
        Game.Wait(1);
        Assert.False(Game.Sees("notice") || Game.Sees("forbidden"));
        Assert.False(Directory.Exists(Folder));
        Assert.Empty(server.Requests);
        Assert.Equal(UserState.Grownup, IdVerifyHelper.Instance.user.state);
    }

    /// <summary>
    /// The calendar travels as a JSON string inside the JSON answer, not as a nested object.
    /// Serialising it escapes its quotes, and the game gets back the same text that the tests
    /// compare with the stored file.
    /// </summary>
    private static ServedReply Passed(string birthday, string calendar) => ServedReply.Text(
        $$"""{"result":0,"msg":"ok","birthday":"{{birthday}}","config":{{JsonSerializer.Serialize(calendar)}}}""");

    /// <summary>
    /// The clock and the planted files are set in Prepare, so that they are there when the game
    /// first looks. An expected error is announced before the frames that lead to the start room,
    /// as it may be logged on the way.
    /// </summary>
    private void Launch(string? url = null, Dictionary<string, string>? plant = null, string? expected = null)
    {
        player = new(new PlayerOptions
        {
            Game = new() { IsChina = true, Country = "CN", VerifyUrl = url ?? server.Url + "idverify" },
            Prepare = stage =>
            {
                ((HeadlessDevice)stage.Machine.Device).SetLocalTime(Monday);
                string folder = Path.Combine(stage.Machine.DataFolder, IdVerifyHelper.DIR);
                Directory.CreateDirectory(folder);
                foreach (var (file, text) in plant ?? [])
                    File.WriteAllText(Path.Combine(folder, file), text);
            },
        });
        if (expected is not null)
            Game.ExpectError(expected);
        Game.ReachStartRoom();
    }

    /// <summary>
    /// Null tells a file that was not written from one that is empty.
    /// </summary>
    private string? Stored(string file) => File.Exists(Path.Combine(Folder, file)) ? File.ReadAllText(Path.Combine(Folder, file))
        : null;

    /// <summary>
    /// The date is year to second, and the three open digits are the last digit of the minute and
    /// the seconds, which leaves room for time spent on the form. Anchors at both ends fix the
    /// order of the fields and rule out extra ones.
    /// </summary>
    [GeneratedRegex("""\A\{"date":"20250602100\d{3}","id":"11010519491231002X","name":"王小明","app_id":"com.petclinic.game"\}\z""")]
    private static partial Regex RequestPattern();
}
