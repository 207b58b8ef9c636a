/*
 * Converts SDL's mouse, wheel, touch, key and text events to engine input, one at a time.
 * Positions come out in pixels with y pointing up from the bottom edge, whereas SDL measures down
 * from the top. The only state is the list of fingers, which Touch and CancelTouches keep so that
 * a finger holds one small number from down to up.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Tobrin.Desktop;

/// <summary>Turns the window system's events into the engine's.</summary>
sealed class InputTranslator
{
    /// <summary>The system's id of each finger that is down, at the index that the engine knows it by.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    /// <returns>None for an event that the engine has no use for.</returns>
    public InputEvent? Translate(in SDL_Event happened, Vector2 screenPixels, float pixelsPerPoint)
    {
        return happened.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => Mouse(PointerPhase.Move, happened.motion.x, happened.motion.y),
            SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT => Mouse(
                happened.button.down ? PointerPhase.Down : PointerPhase.Up,
                happened.button.x,
                happened.button.y
            ),
            SDL_EVENT_MOUSE_WHEEL => new WheelInput(new Vector2(happened.wheel.x, happened.wheel.y)),
            SDL_EVENT_FINGER_DOWN => Touch(PointerPhase.Down, happened.tfinger, screenPixels),
            SDL_EVENT_FINGER_MOTION => Touch(PointerPhase.Move, happened.tfinger, screenPixels),
            SDL_EVENT_FINGER_UP => Touch(PointerPhase.Up, happened.tfinger, screenPixels),
            SDL_EVENT_FINGER_CANCELED => CancelTouches(),
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is not Key.None and var key =>
                new KeyInput(key, happened.key.down, ModifiersOf(happened.key.mod)),
            SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text => new TypedText(text),
            _ => null,
        };

        // Mouse positions come in window units, so they are scaled before the flip: with 2 pixels
        // to a unit and a height of 1000, a y of 100 becomes 1000 - 200 = 800.
        PointerInput Mouse(PointerPhase phase, float x, float y) =>
            new(PointerInput.Mouse, phase, new Vector2(x * pixelsPerPoint, screenPixels.Y - y * pixelsPerPoint));
    }

    /// <summary>
    /// SDL numbers the arrows, Home, End and keypad Enter far above Delete, so they are matched by
    /// name. Codes up to Delete keep their number if Key defines it, and others give None, which
    /// Translate drops.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            <= SDL_Keycode.SDLK_DELETE when Enum.IsDefined((Key)code) => (Key)code,
            _ => Key.None,
        };

    static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Shortcut : KeyModifiers.None);
    }

    /// <summary>
    /// After this a cancelled finger that still moves or lifts has no number, and Touch ignores it
    /// until it goes down again.
    /// </summary>
    PressesCancelled CancelTouches()
    {
        fingers.Clear();
        return new PressesCancelled();
    }

    PointerInput? Touch(PointerPhase phase, in SDL_TouchFingerEvent touch, Vector2 screenPixels)
    {
        if (phase == PointerPhase.Down && !fingers.Contains(touch.fingerID))
        {
            // The lowest free index is reused, and the list grows only when none is free. With
            // fingers A and B at 0 and 1, lifting A and pressing C gives C number 0, while B keeps
            // 1.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }
        int number = fingers.IndexOf(touch.fingerID);
        if (number < 0)
            return null;
        // The index was read before it is freed here, so the Up event still carries the finger's
        // number.
        if (phase == PointerPhase.Up)
            fingers[number] = null;
        // Touch positions are fractions of the window, so they are flipped first and then
        // multiplied by its size: a y of 0.25 lands at 0.75 of the height.
        return new PointerInput(number, phase, new Vector2(touch.x, 1 - touch.y) * screenPixels);
    }
}
