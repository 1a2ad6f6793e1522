using System.Numerics;

namespace Tarnvale.Engine.Input;

/// <summary>Keys by their place on a US keyboard, so that W A S D stay where they are in every layout.</summary>
public enum Key
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    Space,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,
    Control,
    Alt,
    F1,
    F11,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

public enum InputEventKind
{
    KeyDown,

    /// <summary>A held key repeats; only text fields care.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
}

/// <summary>One thing that the player did. Positions are screen pixels from the bottom left, and y is up in deltas too.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }
    public MouseButton Button { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>Pixels of mouse motion, also while the cursor is captured, or notches of the wheel.</summary>
    public Vector2 Delta { get; init; }
    public int FingerId { get; init; }

    /// <summary>From 0 to 1, the most that the device can report.</summary>
    public float Pressure { get; init; }
    public string? Text { get; init; }

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown) { Key = key };

    public static InputEvent KeyRepeat(Key key) => new(InputEventKind.KeyRepeat) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    public static InputEvent MouseMove(Vector2 position, Vector2 delta = default) =>
        new(InputEventKind.MouseMove) { Position = position, Delta = delta };

    public static InputEvent MouseDown(MouseButton button, Vector2 position) =>
        new(InputEventKind.MouseDown) { Button = button, Position = position };

    public static InputEvent MouseUp(MouseButton button, Vector2 position) =>
        new(InputEventKind.MouseUp) { Button = button, Position = position };

    public static InputEvent Wheel(Vector2 position, Vector2 notches) =>
        new(InputEventKind.Wheel) { Position = position, Delta = notches };

    public static InputEvent Touch(InputEventKind kind, int fingerId, Vector2 position, float pressure = 0) =>
        new(kind)
        {
            FingerId = fingerId,
            Position = position,
            Pressure = pressure,
        };
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger as it is in this frame. One that was lifted is listed for that frame still.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, float Pressure)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
