using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Input;

/// <summary>
/// Keys, mouse and touches. The host posts events between frames; each frame sees them all, in order, so a press
/// that is over before the frame begins still counts.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly Buttons keys = new();
    private readonly Buttons mouseButtons = new();
    private List<InputEvent> posted = [];
    private List<InputEvent> events = [];

    public InputState() => World.Current.Hook(FramePhase.Input, BeginFrame);

    /// <summary>A module that reads input in <see cref="FramePhase.Input"/> takes this before it hooks itself.</summary>
    public static InputState Current => World.Current.Module<InputState>();

    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public VirtualAxes Axes { get; } = new();
    public Vector2 MousePosition { get; private set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>Set by the host.</summary>
    public bool TouchPressureSupported { get; set; }

    /// <summary>Asks the host to hide the cursor and report only its motion. The interface then ignores the mouse.</summary>
    public bool CursorCaptured { get; set; }

    /// <summary>Asks the host for typed text.</summary>
    public bool TextWanted { get; set; }

    /// <summary>Digit keys force the bots' skills, so outside developer mode they count only as typed text.</summary>
    public bool ReportsDigitKeys { get; set; }

    public void Post(InputEvent input)
    {
        if (ReportsDigitKeys || input.Key is < Key.Digit0 or > Key.Digit9)
            posted.Add(input);
    }

    public bool IsHeld(Key key) => keys.IsHeld((int)key);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool IsHeld(MouseButton button) => mouseButtons.IsHeld((int)button);

    public bool WasPressed(MouseButton button) => mouseButtons.WasPressed((int)button);

    private void BeginFrame()
    {
        (events, posted) = (posted, events);
        posted.Clear();
        keys.BeginFrame();
        mouseButtons.BeginFrame();
        MouseDelta = default;
        touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        foreach (ref readonly var input in Events)
            Apply(input);
    }

    private void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                keys.Set((int)input.Key, input.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.MouseDown or InputEventKind.MouseUp:
                mouseButtons.Set((int)input.Button, input.Kind == InputEventKind.MouseDown);
                MousePosition = input.Position;
                break;
            case InputEventKind.MouseMove:
                MousePosition = input.Position;
                MouseDelta += input.Delta;
                break;
            case InputEventKind.TouchDown:
                touches.Add(new Touch(input.FingerId, input.Position, TouchPhase.Began, input.Pressure));
                break;
            case InputEventKind.TouchMove:
                ChangeTouch(input, TouchPhase.Moved);
                break;
            case InputEventKind.TouchUp:
                ChangeTouch(input, TouchPhase.Ended);
                break;
            case InputEventKind.TouchCancel:
                ChangeTouch(input, TouchPhase.Canceled);
                break;
        }
    }

    private void ChangeTouch(in InputEvent input, TouchPhase phase)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            if (touch.FingerId != input.FingerId || touch.IsLifted)
                continue;
            var justBegan = touch.Phase == TouchPhase.Began && phase == TouchPhase.Moved;
            touch = new Touch(input.FingerId, input.Position, justBegan ? TouchPhase.Began : phase, input.Pressure);
        }
    }

    private sealed class Buttons
    {
        private UInt128 held;
        private UInt128 pressed;

        public bool IsHeld(int button) => (held & Bit(button)) != 0;

        public bool WasPressed(int button) => (pressed & Bit(button)) != 0;

        public void BeginFrame() => pressed = 0;

        public void Set(int button, bool down)
        {
            if (down == IsHeld(button))
                return;
            held ^= Bit(button);
            if (down)
                pressed |= Bit(button);
        }

        private static UInt128 Bit(int button) => UInt128.One << button;
    }
}
