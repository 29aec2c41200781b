using System.Diagnostics;

namespace PetClinic.Playtest;

/// <summary>The steps of the grown-ups' corners: the settings menu and the identity check's form.</summary>
public static class ParentsSteps
{
    /// <summary>From the start room: opens the settings menu.</summary>
    public static void OpenSettings(this Player player)
    {
        player.Tap("btnSetting");
        player.WaitUntil(() => player.Sees("settings/menu"), "the settings menu");
    }

    /// <summary>From the identity check's notice: goes to the form, and types a name and an ID number into it.</summary>
    public static void FillVerifyForm(this Player player, string name, string id)
    {
        if (player.Sees("notice"))
            player.Tap("notice/go");
        TypeInto(player, "verifyForm/name", name);
        TypeInto(player, "verifyForm/id", id);
    }

    /// <summary>Sends the form, and waits until its button can be pressed again or the form has gone.</summary>
    public static void SubmitVerifyForm(this Player player)
    {
        var ok = player.Find("verifyForm/ok").Require<Button>();
        player.Tap(ok);
        player.AwaitServer(() => ok.Interactable || !player.Sees("verifyForm"), "an answer to the identity check");
    }

    /// <summary>
    /// Plays on, a frame every few milliseconds, until something has happened. A server takes real time to answer, while
    /// a headless game may run through minutes of its own time in a second.
    /// </summary>
    /// <exception cref="StuckException">It did not happen within <paramref name="seconds"/> of real time.</exception>
    public static void AwaitServer(this Player player, Func<bool> condition, string what, float seconds = 20)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new StuckException(what, seconds);
            Thread.Sleep(2);
            player.Step();
        }
    }

    private static void TypeInto(Player player, string field, string text)
    {
        var typed = player.Find(field).Require<TextField>();
        player.Tap(typed);
        player.Type($"{new string(Keys.Backspace, typed.Text.Length)}{text}");
    }
}
