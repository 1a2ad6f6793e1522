using System.Numerics;
using Tarnvale.Engine.Input;

namespace Tarnvale.Engine.UI;

/// <summary>A mouse button or a finger, in screen pixels. The default value is the primary pointer.</summary>
public readonly record struct PointerEvent
{
    /// <summary>A finger's id; negative for the mouse.</summary>
    public int Id { get; init; }

    /// <summary>Fingers count as the left button.</summary>
    public MouseButton Button { get; init; }
    public Vector2 Position { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The pointer has gone further from where it was pressed than a click allows.</summary>
    public bool HasMoved { get; init; }

    public bool IsPrimary => Button == MouseButton.Left;
}

// Each event goes to the nearest element, from the one that was hit upwards, that handles its kind itself or through
// an enabled component.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Goes to whoever got the press, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
