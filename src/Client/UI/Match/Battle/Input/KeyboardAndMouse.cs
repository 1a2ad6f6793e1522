using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// Plays the battle display from a desktop. It feeds the move and look axes and works every button with a
/// <see cref="ControlBinding"/> below its object, for as long as the touch pad is enabled and the window has the focus.
/// </summary>
public sealed class KeyboardAndMouse(TouchPad touchPad) : Component, IUpdatable
{
    /// <summary>At the default settings a pixel turns the view by 0.075 degrees: 15 cm to a full turn at 800 dpi.</summary>
    public const float AxisPerPixel = 0.05f;

    private readonly InputState input = InputState.Current;
    private readonly List<ControlBinding> bindings = [];
    private AxisPair? move;
    private AxisPair? look;
    private bool hasCursor;

    // What the player does must reach the camera and the weapon in the same frame.
    public override int UpdateOrder => UpdateOrders.Input - 1;

    public void Update()
    {
        if (!touchPad.IsActiveAndEnabled || !Display.Current.HasFocus)
        {
            LetGo();
            return;
        }
        // What the mouse did before it was captured was meant for the interface, or brought the window forward.
        var wantsCursor = !input.IsHeld(Key.Alt);
        var hasMouse = hasCursor && wantsCursor;
        input.CursorCaptured = hasCursor = wantsCursor;
        look?.Set(hasMouse ? input.MouseDelta * AxisPerPixel : default);
        move?.Set(new(Push(Key.D) - Push(Key.A), Push(Key.W) - Push(Key.S)));
        foreach (var binding in bindings)
            binding.Follow(input, hasMouse);
    }

    protected override void OnCreated() => Object.FindAllInChildren(includeInactive: true, into: bindings);

    protected override void OnEnabled()
    {
        move = new(input.Axes, InputController.HorizontalInput, InputController.VerticalInput);
        look = new(input.Axes, InputController.MouseXInput, InputController.MouseYInput);
    }

    protected override void OnDisabled()
    {
        LetGo();
        move?.Dispose();
        look?.Dispose();
    }

    private float Push(Key key) => input.IsHeld(key) || input.WasPressed(key) ? 1 : 0;

    private void LetGo()
    {
        if (hasCursor)
            input.CursorCaptured = hasCursor = false;
        move?.Set(default);
        look?.Set(default);
        foreach (var binding in bindings)
            binding.Release();
    }

    private sealed class AxisPair(VirtualAxes axes, string xName, string yName) : IDisposable
    {
        private readonly VirtualAxis x = axes.Register(xName);
        private readonly VirtualAxis y = axes.Register(yName);

        public void Set(Vector2 value) => (x.Value, y.Value) = (value.X, value.Y);

        public void Dispose()
        {
            x.Dispose();
            y.Dispose();
        }
    }
}
