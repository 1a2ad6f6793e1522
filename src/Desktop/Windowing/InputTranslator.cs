/*
 * Maps one SDL event at a time to an engine event, or to null for a kind, key or button that has
 * no counterpart here. Measure has to supply the window's size and density first, and again when
 * either changes. Mouse positions go through At, whereas touches arrive as fractions of the window
 * and are scaled by its size directly. A finger keeps its number from one event to the next
 * through the list of slots.
 */
using System.Numerics;
using SDL;
using Tarnvale.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Skarnfield.Windowing;

/// <summary>Turns SDL's events, in points from the top left, into the engine's, in pixels from the bottom left.</summary>
internal sealed class InputTranslator
{
    /// <summary>
    /// The index is the number that the game sees, and the entry is SDL's id or null for a free
    /// slot. Slots are reused but not removed, since that would renumber the fingers after them.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private Vector2 screen;
    private float density = 1;

    public void Measure(Vector2 pixels, float pixelsPerPoint) => (screen, density) = (pixels, pixelsPerPoint);

    public InputEvent? Translate(in SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key => e.key.repeat
                ? InputEvent.KeyRepeat(key)
                : InputEvent.KeyDown(key),
            SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key => InputEvent.KeyUp(key),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => InputEvent.Typed(text),
            SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(
                At(e.motion.x, e.motion.y),
                new(e.motion.xrel, -e.motion.yrel)
            ),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button => InputEvent.MouseDown(
                button,
                At(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button => InputEvent.MouseUp(
                button,
                At(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(At(e.wheel.mouse_x, e.wheel.mouse_y), new(e.wheel.x, e.wheel.y)),
            SDL_EVENT_FINGER_DOWN => Touch(InputEventKind.TouchDown, e.tfinger),
            SDL_EVENT_FINGER_MOTION => Touch(InputEventKind.TouchMove, e.tfinger),
            SDL_EVENT_FINGER_UP => Touch(InputEventKind.TouchUp, e.tfinger),
            SDL_EVENT_FINGER_CANCELED => Touch(InputEventKind.TouchCancel, e.tfinger),
            _ => null,
        };

    private static MouseButton? ButtonOf(SDL_MouseButtonEvent e) =>
        e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// SDL puts 0 after 9, so it needs a case of its own. The ranges rely on Key listing its
    /// letters, and its digits from 1 to 9, in unbroken order: C is two past A in both.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
            SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
            SDL_SCANCODE_F1 => Key.F1,
            SDL_SCANCODE_F11 => Key.F11,
            _ => null,
        };

    /// <summary>
    /// At density 2 on a screen 1200 pixels high, the point (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 At(float x, float y) => new(x * density, screen.Y - y * density);

    // SDL's finger ids are arbitrary 64-bit numbers; the game gets the lowest small number that is free.
    private InputEvent Touch(InputEventKind kind, SDL_TouchFingerEvent e)
    {
        var id = fingers.IndexOf(e.fingerID);
        // With fingers 0 and 1 down, lifting the first frees slot 0 for the next touch while the
        // other stays 1. The list grows only when no slot is free.
        if (id < 0 && (id = fingers.IndexOf(null)) < 0)
        {
            id = fingers.Count;
            fingers.Add(null);
        }
        // The slot is freed at once, yet the event below still carries its number, so the game can
        // tell which finger left.
        fingers[id] = kind is InputEventKind.TouchUp or InputEventKind.TouchCancel ? null : e.fingerID;
        // On a screen of 800 by 600 pixels, a touch at (0.25, 0.25) lands at (200, 450).
        return InputEvent.Touch(kind, id, new Vector2(e.x, 1 - e.y) * screen, e.pressure);
    }
}
