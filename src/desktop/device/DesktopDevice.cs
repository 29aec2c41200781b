using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PetClinic.Desktop;

/// <summary>The computer the game runs on: its clock, its locale, its browser and its message boxes.</summary>
internal sealed unsafe class DesktopDevice : Device
{
    private readonly GameWindow window;
    private readonly LinkOpener linuxOpener = new("xdg-open");

    public DesktopDevice(GameWindow window)
    {
        this.window = window;
        Model = $"{SDL_GetPlatform()} desktop";

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        Language = LanguageName(count > 0 ? PtrToStringUTF8(locales[0]->language) : null);
        Country = (count > 0 ? PtrToStringUTF8(locales[0]->country) : null)?.ToUpperInvariant() ?? "";
        SDL_free(locales);
    }

    public override DateTime LocalTime => DateTime.Now;

    /// <summary>The folder that the system gives this user for the game's data.</summary>
    public static string UserDataFolder() =>
        SDL_GetPrefPath("", "PetClinic")
        ?? throw new StartException($"There is no data folder; use --data-dir. {SDL_GetError()}");

    public override int ShowMessage(string title, string text, params string[] buttons)
    {
        string[] labels = buttons.Length > 0 ? buttons : ["OK"];
        if (OperatingSystem.IsLinux())
            text = MessageLines.Wrap(text);
        nint[] texts = [.. labels.Append(title).Append(text).Select(Marshal.StringToCoTaskMemUTF8)];
        var buttonData = stackalloc SDL_MessageBoxButtonData[labels.Length];
        for (int i = 0; i < labels.Length; i++)
            buttonData[i] = new SDL_MessageBoxButtonData { buttonID = i, text = (byte*)texts[i] };

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = labels.Length,
            buttons = buttonData,
        };
        int pressed;
        bool shown = SDL_ShowMessageBox(&box, &pressed);
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        ForgetWhatWasPressedBehind();
        return shown ? pressed : -1;
    }

    /// <summary>Runs when a message box has closed, once what was pressed behind it has been dropped.</summary>
    public event Action? MessageClosed;

    // The box waits for its answer on the game's thread, so the clicks, touches and keys that the window got meanwhile
    // wait in the queue; handed on afterwards, they would play as if made after the box, and a star pressed again behind
    // its box would open another. The fingers held before the box opened are lifted behind it too, so they are taken away.
    private void ForgetWhatWasPressedBehind()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_EventType.SDL_EVENT_TEXT_INPUT);
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_MOUSE_MOTION, SDL_EventType.SDL_EVENT_MOUSE_WHEEL);
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FINGER_DOWN, SDL_EventType.SDL_EVENT_FINGER_CANCELED);
        MessageClosed?.Invoke();
    }

    // A computer has no app store, so a store link opens only through the page that stands for it. On Linux the window
    // library answers true for any link once it has started the opener, so the game starts the opener itself and hears how
    // it ends; elsewhere the system answers at once. The escaped form has no spaces or quotes, and it reaches the opener as
    // one argument.
    protected override bool Open(Uri link, Action failedLater) =>
        link.Scheme != "market"
        && (OperatingSystem.IsLinux() ? linuxOpener.Open(link, failedLater) : (bool)SDL_OpenURL(link.AbsoluteUri));

    // The game has texts in these two languages only, and falls back to English for all others.
    private static string LanguageName(string? code) => code == "zh" ? "Chinese" : "English";
}
