namespace PetClinic.Playtest;

/// <summary>
/// The identity check of the Chinese edition, against a server on this machine: the notice, the form with a Chinese name,
/// a server that does not answer, a refusal, a pass, and the forbidden screen of a minor outside the play time.
/// </summary>
public sealed class VerifyTour : ITour
{
    private const string Refused = """{"result":1,"msg":"no"}""";
    private const string Calendar = """{\"allowed\":[\"0101\"],\"dis\":[]}""";

    // Made when the tour is played rather than when tours are listed.
    private readonly Lazy<LoopbackServer> lazyServer = new(() => new(_ => ServedReply.Text(Refused)));

    public string Area => "verify";

    private LoopbackServer Server => lazyServer.Value;

    public PlayerOptions Adjust(PlayerOptions options) => options with
    {
        Game = options.Game with { IsChina = true, Country = "CN", VerifyUrl = Server.Url + "idverify/" },
    };

    public void Play(Player player)
    {
        using var answering = Server;
        player.ReachStartRoom();
        player.Find("notice");
        player.Wait(0.5f);
        player.Shot("verify-notice");

        player.FillVerifyForm("王小明", "11010519800101002X");
        player.Shot("verify-form");
        var error = player.Find("verifyForm/error").Require<ImageView>();
        var button = player.Find("verifyForm/ok").Require<Button>();

        // A server in trouble is not a refusal.
        Server.Answer = _ => ServedReply.Text("", 503);
        player.Tap("verifyForm/ok");
        player.AwaitServer(() => error.Alpha >= 1, "the error");
        player.Shot("verify-unanswered");
        player.WaitUntil(() => button.Interactable, "the form's button");

        Server.Answer = _ => ServedReply.Text(Refused);
        player.Tap("verifyForm/ok");
        player.AwaitServer(() => error.Alpha >= 1, "the refusal");
        player.Shot("verify-refused");

        player.WaitUntil(() => button.Interactable, "the form's button");
        Server.Answer = _ => ServedReply.Text($$"""{"result":0,"msg":"ok","birthday":"01/01/2016","config":"{{Calendar}}"}""");
        player.SubmitVerifyForm();
        player.Wait(0.5f);
        player.Shot("verify-forbidden");

        // Friday evening, and the game comes back to the front.
        player.Device.SetLocalTime(new DateTime(2025, 6, 6, 20, 5, 0));
        player.Device.HasFocus = false;
        player.Step();
        player.Device.HasFocus = true;
        player.Step();
        player.Shot("verify-verified");
        player.Tap("verified/ok");
        player.Wait(0.5f);
        player.Shot("verify-playing");

        // This edition's page for parents says what the check asks for.
        player.OpenSettings();
        player.Tap("btnContact");
        player.Wait(0.5f);
        player.Shot("verify-parents-page");
    }
}
