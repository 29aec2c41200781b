/*
 * Exercises IdVerifyHelper directly, with the device's clock set by hand. TeenagerAt resets the
 * user and calendar on the shared instance and parses a birthday; DoTick then judges whether play
 * is allowed at the clock's time. The scrambler is checked first against bytes worked out by hand
 * and then by a round trip through Unscramble, which the server tests also use to read request
 * bodies.
 */
using System.Text;
using PetClinic.Game.Services.VornIdVerify;

namespace PetClinic.Game.Tests.Services;

/// <summary>The identity check's rules that need no server: its checks of the input, the play times and the scrambler.</summary>
public sealed class IdVerifyRulesTests : FixtureScene
{
    private static readonly DateTime Saturday = new(2025, 6, 7);
    private static readonly DateTime Tuesday = new(2025, 6, 3);
    private static readonly DateTime Sunday = new(2025, 6, 8);

    private HeadlessDevice Device => (HeadlessDevice)Stage.Machine.Device;

    /// <summary>
    /// The first three cases share their first seventeen digits and differ only at the end, yet
    /// pass together: the last character is checked for its kind, not against the others.
    /// </summary>
    [Theory]
    [InlineData("11010519491231002X", true)]
    [InlineData("11010519491231002x", true)]
    [InlineData("110105194912310021", true)]
    [InlineData("11010519491231002", false)]
    [InlineData("1101051949123100X2", false)]
    [InlineData("11010A19491231002X", false)]
    [InlineData("110105194912310021 ", false)]
    public void AnIdIsSeventeenDigitsAndADigitOrX(string id, bool valid) => Assert.Equal(valid, IdVerifyHelper.IsIDValid(id));

    [Theory]
    [InlineData(-1, UserState.Teenager)]
    [InlineData(1, UserState.Grownup)]
    public void TheEighteenthBirthdayDividesMinorsFromGrownUps(int daysPast, UserState expected)
    {
        var now = new DateTime(2025, 6, 2, 10, 0, 0);
        Device.SetLocalTime(now);
        // With -1 the birthday is 3 June 2007, a day ahead of the clock, so the age is 17; with 1
        // it is 1 June 2007 and the age is 18.
        var helper = TeenagerAt(now, now.AddYears(-18).AddDays(-daysPast));
        Assert.Equal(expected, helper.user.state);
        Assert.Equal(daysPast > 0 ? 18 : 17, helper.user.age);
    }

    /// <summary>
    /// Weekend days are open unless "dis" lists them as month and day; a weekday needs an entry in
    /// "allowed". The hour includes 20:00 and excludes 21:00.
    /// </summary>
    [Theory]
    [InlineData("Saturday", 19, 59, null, null, GameState.Forbidden)]
    [InlineData("Saturday", 20, 0, null, null, GameState.Allowed)]
    [InlineData("Saturday", 21, 0, null, null, GameState.Forbidden)]
    [InlineData("Tuesday", 20, 30, "0603", null, GameState.Allowed)]
    [InlineData("Tuesday", 20, 30, null, null, GameState.Forbidden)]
    [InlineData("Sunday", 20, 30, null, "0608", GameState.Forbidden)]
    public void AMinorPlaysOnAllowedDaysInTheEveningHourOnly(
        string day, int hour, int minute, string? allowed, string? dis, GameState expected)
    {
        var date = day switch { "Saturday" => Saturday, "Tuesday" => Tuesday, _ => Sunday };
        var now = date.AddHours(hour).AddMinutes(minute);
        Device.SetLocalTime(now);
        var helper = TeenagerAt(now, now.AddYears(-10), allowed, dis);
        helper.DoTick();
        Assert.Equal(expected, helper.GameState);
    }

    [Fact]
    public void TheForbiddenHourOfAnAllowedDayGivesWayAtEightAndOnlyChangesOnce()
    {
        var now = Saturday.AddHours(19).AddMinutes(59);
        Device.SetLocalTime(now);
        var helper = TeenagerAt(now, now.AddYears(-10));
        // Counted from after the birthday is parsed: the first tick turns to Forbidden, the second
        // changes nothing, and the one at 20:00 turns to Allowed, which makes two.
        int changes = 0;
        helper.OnGameStateChanged += () => changes++;
        helper.DoTick();
        helper.DoTick();
        Device.SetLocalTime(now.AddMinutes(1));
        helper.DoTick();
        Assert.Equal((GameState.Allowed, 2), (helper.GameState, changes));
    }

    /// <summary>
    /// The first byte holds the key in its upper five bits and the text's first three bits below.
    /// Each later byte holds five bits of one character and three of the next, XORed with the key;
    /// the last is filled up with zeros, so the result is one byte longer than the text.
    /// </summary>
    [Fact]
    public void TheScramblerShiftsTheKeyAndTheBodyByThreeBits()
    {
        // "hi" is 011 01000, 011 01001; the key 11 is 01011.
        Assert.Equal([0b01011_011, (0b01000_011 ^ 11), (0b01001_000 ^ 11)], IdVerifyHelper.DoEncode("hi", key: 11));

        string body = """{"date":"20250602100000","id":"11010519491231002X","name":"王小明","app_id":"com.petclinic.game"}""";
        // Without a given key DoEncode picks its own, so several rounds sample the range. The
        // length is compared in UTF-8 bytes, since each Chinese character takes three.
        for (int round = 0; round < 20; round++)
        {
            byte[] scrambled = IdVerifyHelper.DoEncode(body);
            int key = scrambled[0] >> 3;
            Assert.Equal(Encoding.UTF8.GetByteCount(body) + 1, scrambled.Length);
            Assert.InRange(key, IdVerifyHelper.KeyMin, IdVerifyHelper.KeyMax);
            Assert.Equal(body, Encoding.UTF8.GetString(Unscramble(scrambled)));
        }
    }

    /// <summary>What the server does with a request's body.</summary>
    public static byte[] Unscramble(byte[] scrambled)
    {
        int key = scrambled[0] >> 3;
        // The first byte is left as it is, because it carries the key in the clear.
        var bits = scrambled.Select((b, i) => i == 0 ? b : b ^ key).ToArray();
        var plain = new byte[scrambled.Length - 1];
        // The low three bits of one byte become the top of the character and the next byte's upper
        // five its rest. For "h", 01011_011 gives 011 and 01000_011 gives 01000, together
        // 01101000; the cast to a byte drops the key bits shifted out on the left.
        for (int i = 0; i < plain.Length; i++)
            plain[i] = (byte)((bits[i] << 5) | (bits[i + 1] >> 3));
        return plain;
    }

    /// <summary>
    /// Callers set the device's clock first, as the age depends on today's date. Fresh user and
    /// settings objects keep an earlier case from showing through the shared instance, and the
    /// invariant culture keeps the slashes the parser expects.
    /// </summary>
    private static IdVerifyHelper TeenagerAt(DateTime now, DateTime birthday, string? allowed = null, string? dis = null)
    {
        var helper = IdVerifyHelper.Instance;
        helper.user = new UserData { state = UserState.UnVerified };
        helper.setting = new DateSettings { allowed = allowed is null ? [] : [allowed], dis = dis is null ? [] : [dis] };
        helper.ParseBirthday(birthday.ToString("MM/dd/yyyy", System.Globalization.CultureInfo.InvariantCulture));
        return helper;
    }
}
