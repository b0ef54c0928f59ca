/*
 * Drains SDL's event queue once per call and passes on what the game understands. Run sends quit
 * and close requests straight to Machine, while Translate turns the rest into an InputEvent for
 * Controls, or into null, which drops the event. Mouse and finger positions arrive in different
 * units, so each has its own conversion to screen pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's, whose pixels count from the lower left corner.</summary>
internal static unsafe class EventPump
{
    public static void Run(Vector2 screen, float pixelDensity)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Machine.Quit();
            else if (Translate(next, screen, pixelDensity) is { } inputEvent)
                Controls.Post(inputEvent);
        }
    }

    private static InputEvent? Translate(in SDL_Event e, Vector2 screen, float pixelDensity)
    {
        // Read before the type is known, but only the finger arms below use it. The mask clears
        // the sign bit, so the id stays zero or above after the cast to long.
        var finger = (long)e.tfinger.fingerID & long.MaxValue;
        return e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(Mouse(e.motion.x, e.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => new InputEvent.Press(Mouse(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => new InputEvent.Release(Mouse(e.button.x, e.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(e.wheel.y),
            SDL_EventType.SDL_EVENT_FINGER_DOWN => new InputEvent.Press(Finger(e.tfinger), finger),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => new InputEvent.Move(Finger(e.tfinger), finger),
            SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => new InputEvent.Release(Finger(e.tfinger), finger),
            SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat => new InputEvent.KeyChange(KeyOf(e.key.scancode), true),
            SDL_EventType.SDL_EVENT_KEY_UP => new InputEvent.KeyChange(KeyOf(e.key.scancode), false),
            _ => null,
        };

        // SDL gives window units from the top left. At a density of 2 on a screen 1440 pixels
        // high, (100, 50) becomes (200, 1340).
        Vector2 Mouse(float x, float y) => new(x * pixelDensity, screen.Y - y * pixelDensity);

        // Touch positions are shares of the window from 0 to 1, so no pixel density is needed:
        // (0.25, 0.25) on 1280 by 720 becomes (320, 540).
        Vector2 Finger(SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * screen;
    }

    // By place, not by letter, so that the left stick keeps its shape on any keyboard.
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        _ => Key.Other,
    };
}
