/*
 * Drains SDL's event queue once a frame and posts what it finds as input events, before that
 * frame's ticks run. Pump first refreshes the display's fit and the window's pixel size, which the
 * conversions of positions rely on. Each SDL event then goes through both Translate and Pinch,
 * where null means nothing to post. Finger numbers and the pinch's state outlast the frame.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Engine.Platform;

/// <summary>Hands the window's events to the running world.</summary>
sealed unsafe class EventPump(Window window)
{
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    readonly TiltSensor tilt = new(window);
    readonly PinchingMouse pinching = new();
    /// <summary>
    /// Finger numbers only go up, so a second finger gets Touch.Mouse + 2 even if the first has
    /// been lifted.
    /// </summary>
    int lastFinger = Touch.Mouse, pixelWidth, pixelHeight;

    public void Pump()
    {
        FollowWindow();
        tilt.OpenWhenWanted();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Translate(e)?.Post();
            // A left press with Ctrl held posts twice: the mouse's own touch first, then its
            // mirrored finger.
            Pinch(e)?.Post();
        }
    }

    void FollowWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        (pixelWidth, pixelHeight) = (width, height);
        Display.IsHidden = (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
        if (!Display.IsHidden) Display.Fit(width, height);
        // The rest runs only when the wish for text and SDL's state differ, so other work for
        // every frame belongs above.
        if (Keys.WantsText == SDL_TextInputActive(window.Handle)) return;
        if (Keys.WantsText) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    InputEvent? Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                World.Quit();
                return null;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return new InputEvent.Press(Touch.Mouse, FromMouse(e.button.x, e.button.y));
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0:
                return new InputEvent.Move(Touch.Mouse, FromMouse(e.motion.x, e.motion.y));
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return new InputEvent.Release(Touch.Mouse);
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                return new InputEvent.Wheel(e.wheel.y);
            // Only touches on a screen itself get a number. A trackpad's fingers never enter the
            // map, so their later motion and lifting fail the guards below and give null.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when SDL_GetTouchDeviceType(
                e.tfinger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                return new InputEvent.Press(fingers[e.tfinger.fingerID] = ++lastFinger, FromFinger(e.tfinger));
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(e.tfinger.fingerID, out int moved):
                return new InputEvent.Move(moved, FromFinger(e.tfinger));
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.Remove(
                e.tfinger.fingerID, out int lifted):
                return new InputEvent.Release(lifted);
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                return new InputEvent.KeyChange(key, e.key.down);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return new InputEvent.Text(e.text.GetText() ?? "");
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                return tilt.Read(e.sensor);
            default:
                return null;
        }
    }

    /// <summary>
    /// Ctrl counts only at the press: letting go of it midway does not end the pinch, but releasing
    /// the button does.
    /// </summary>
    InputEvent? Pinch(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            pinching.Press(FromMouse(e.button.x, e.button.y), (SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) != 0),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION when (e.motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0 =>
            pinching.Move(FromMouse(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => pinching.Release(),
        _ => null,
    };

    /// <summary>
    /// SDL gives the mouse in window units, so at a pixel density of 2, (100, 50) becomes pixel
    /// (200, 100).
    /// </summary>
    Vector2 FromMouse(float x, float y) => FromTopLeft(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>
    /// SDL gives fingers as shares of the window: 0.25 across 1920 pixels is pixel 480.
    /// </summary>
    Vector2 FromFinger(in SDL_TouchFingerEvent finger) => FromTopLeft(new(finger.x * pixelWidth, finger.y * pixelHeight));

    /// <summary>
    /// SDL counts y down from the top. In a window 1440 pixels high, a y of 100 becomes 1340, less
    /// the lower edge of the game's area.
    /// </summary>
    Vector2 FromTopLeft(Vector2 pixel) => new Vector2(pixel.X, pixelHeight - pixel.Y) - Display.InWindow.Min;

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        _ => null,
    };
}
