using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PetClinic.Game.Services.VornIdVerify;

// The two calls to the verification server, the scrambling of the request, and the files kept in "tpdata".
public sealed partial class IdVerifyHelper
{
    public const int NameMinLength = 2;
    public const int NameMaxLength = 6;

    /// <summary>The scrambler's key is drawn from this range, and must fit in 5 bits.</summary>
    public const int KeyMin = 1, KeyMax = 31;

    private const string RequestTimeFormat = "yyyyMMddHHmmss";

    private static readonly Dictionary<string, string> jsonHeader = new() { ["Content-Type"] = "application/json;charset=utf-8" };

    // Chinese names go out as UTF-8 text, not as escapes.
    private static readonly JsonSerializerOptions requestJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly VerifyResult noAnswer = new(VerifyResult.Failed, VerifyResult.Check.NoAnswer);

    private static WebAgent Web => Stage.Current.Machine.Web;

    public void DoVerify(string id, string name)
    {
        var request = new ReqData(
            Now.ToString(RequestTimeFormat, CultureInfo.InvariantCulture), id, name, Stage.Current.Machine.Device.ApplicationId);
        if (name.Length is < NameMinLength or > NameMaxLength || !IsIDValid(id))
        {
            OnVerify?.Invoke(new(VerifyResult.Failed));
            return;
        }

        if (SERVER is not { } server)
        {
            OnVerify?.Invoke(new(VerifyResult.Failed, VerifyResult.Check.NoServer));
            return;
        }

        if (!GameOptions.IsPrivate(server))
        {
            Log.Error($"The verification server {server} is not reached over https, so the name and ID number are not sent.");
            OnVerify?.Invoke(new(VerifyResult.Failed, VerifyResult.Check.NoServer));
            return;
        }

        byte[] body = DoEncode(JsonSerializer.Serialize(request, requestJson));
        Web.Post(server + "verify.do", body, jsonHeader, call =>
        {
            Log.Info($"Verification answered: {call.Result} {call.Status}");
            var result = call.Succeeded ? TakeAnswer(call.Text) : noAnswer;
            if (call.Succeeded)
                OnStateChanged?.Invoke();
            OnVerify?.Invoke(result);
        });
    }

    /// <summary>The key, then the text's UTF-8 bytes, all shifted by 3 bits; every byte but the first XORed with the key.
    /// </summary>
    public static byte[] DoEncode(string text, int? key = null)
    {
        byte[] plain = Encoding.UTF8.GetBytes(text);
        int k = key ?? Dice.Range(KeyMin, KeyMax + 1);
        byte[] scrambled = new byte[plain.Length + 1];
        int carry = k;
        for (int i = 0; i < plain.Length; i++)
        {
            int shifted = ((carry << 3) | (plain[i] >> 5)) & 0xFF;
            scrambled[i] = (byte)(i > 0 ? shifted ^ k : shifted);
            carry = plain[i] & 0x1F;
        }

        scrambled[plain.Length] = (byte)(k ^ (carry << 3));
        return scrambled;
    }

    public void GetDateSetting()
    {
        if (SERVER is not { } server)
            return;
        Web.Get(server + "get_date.do", call =>
        {
            if (call.Succeeded)
                KeepCalendar(call.Text);
        });
    }

    /// <summary>
    /// Reads a verify answer. Anything but a pass with a real birthday is a failure that changes nothing; only a result
    /// other than a pass is a refusal, and an answer without a clear result or birthday counts as none.
    /// </summary>
    private VerifyResult TakeAnswer(string text)
    {
        RespData? answer;
        try
        {
            answer = JsonSerializer.Deserialize<RespData>(text);
        }
        catch (JsonException failure)
        {
            // The answer holds the birthday, so it is not quoted.
            Log.Error($"The verification answer cannot be read: {failure.GetType().Name}\n{failure.StackTrace}");
            return noAnswer;
        }

        if (answer?.result is not { } result)
            return noAnswer;
        if (result != VerifyResult.Verified)
            return new(VerifyResult.Failed);
        if (ReadBirthday(answer.birthday) is null)
            return noAnswer;

        WriteFile(UserFile, answer.birthday!);
        KeepCalendar(answer.config);
        ParseBirthday(answer.birthday!);
        CheckDate();
        return new(VerifyResult.Verified);
    }

    /// <summary>A calendar that cannot be read leaves the one held, and its file, as they were, to be fetched again.</summary>
    private void KeepCalendar(string? text)
    {
        if (!ParseDateSetting(text))
            return;
        lastCheckDate = Today;
        WriteFile(UpdateFile, lastCheckDate);
        WriteFile(DateFile, text!);
    }

    private string? ReadFile(string name)
    {
        string path = Path.Combine(dir, name);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (IOException failure)
        {
            Log.Warning($"{DIR}/{name} cannot be read: {failure.GetType().Name}");
            return null;
        }
    }

    private void WriteFile(string name, string text)
    {
        string path = Path.Combine(dir, name), draft = path + ".part";
        try
        {
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        catch (IOException failure)
        {
            Log.Warning($"{DIR}/{name} cannot be written: {failure.GetType().Name}");
        }
    }
}
