using SDL;
using static SDL.SDL3;

namespace PetClinic.Desktop;

/// <summary>Reports the window's fingers, mouse and keys to the stage, in the stage's screen pixels.</summary>
internal sealed unsafe class WindowInput
{
    // Fingers count up from 1.
    private const long Mouse = -1;

    private readonly GameWindow window;
    private readonly Stage stage;
    private bool takingText;

    public WindowInput(GameWindow window, Stage stage)
    {
        (this.window, this.stage) = (window, stage);
        if (stage.Machine.Device is DesktopDevice device)
            device.MessageClosed += stage.Touches.CancelAll;
    }

    /// <summary>Hands on everything that has happened since the last call.</summary>
    public void Pump()
    {
        FollowTextWish();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
    }

    // Finger ids are unique only within one touch device.
    private static long SourceOf(in SDL_TouchFingerEvent finger) => ((long)finger.touchID << 32) ^ (long)finger.fingerID;

    // A laptop's touch pad reports fingers too, but they move the mouse and do not point at the picture.
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) is not (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE
            or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    private void Handle(in SDL_Event happening)
    {
        var touches = stage.Touches;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                touches.Press(Mouse, MouseToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                touches.Move(Mouse, MouseToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                touches.Release(Mouse, MouseToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // A held mouse leaves only once it is let go. After a flick out of an X11 window this is all that is told.
                touches.Release(Mouse);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(happening.tfinger):
                touches.Press(SourceOf(happening.tfinger), FingerToScreen(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                touches.Move(SourceOf(happening.tfinger), FingerToScreen(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                touches.Release(SourceOf(happening.tfinger), FingerToScreen(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                touches.Cancel(SourceOf(happening.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                touches.ReleaseAll();
                stage.Machine.Device.HasFocus = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.Machine.Device.HasFocus = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(happening.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keys.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                stage.Machine.Device.Quit();
                break;
        }
    }

    private void Press(in SDL_KeyboardEvent key)
    {
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
            stage.Keys.PressBack();
        else if (takingText && key.key is SDL_Keycode.SDLK_BACKSPACE)
            stage.Keys.Type($"{Keys.Backspace}");
        else if (takingText && key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            stage.Keys.Type($"{Keys.Enter}");
    }

    private void FollowTextWish()
    {
        if (takingText == stage.Machine.Device.WantsText)
            return;

        takingText = !takingText;
        _ = takingText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private Vector2 MouseToScreen(float x, float y) => ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    private Vector2 FingerToScreen(in SDL_TouchFingerEvent finger) =>
        ToScreen(new Vector2(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height));

    // A point on the bars or outside the window counts as the nearest point of the picture.
    private Vector2 ToScreen(Vector2 pixel)
    {
        var picture = Renderer.Fit(stage.ScreenSize, window.PixelSize.Width, window.PixelSize.Height);
        var share = new Vector2(pixel.X - picture.Left, picture.Bottom - pixel.Y) / new Vector2(picture.Width, picture.Height);
        return Vector2.Clamp(share, Vector2.Zero, Vector2.One) * stage.ScreenSize;
    }
}
