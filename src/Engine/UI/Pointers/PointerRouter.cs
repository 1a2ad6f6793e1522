/*
 * Follows each held mouse button or finger as a Press, from Down through Move to Up and Release,
 * and sends its events through Handlers. Route is the way in: it ends mouse presses while the
 * cursor is captured, passes on the input events in order, and then settles hovering once. A press
 * fixes its targets when it begins; later moves go to those and not to whatever lies under the
 * pointer by then.
 */
using System.Numerics;
using Tarnvale.Engine.Input;

namespace Tarnvale.Engine.UI;

/// <summary>Turns the frame's mouse and touch events into presses, clicks, drags and hovering on elements.</summary>
internal sealed class PointerRouter(InterfaceSystem system, InputState input)
{
    /// <summary>In interface units.</summary>
    private const float DragThreshold = 14;

    private readonly List<Press> presses = [];
    private Element? hovered;
    private bool mouseSeen;

    public void Route()
    {
        // Runs backwards because Release takes the press out of the list. Mouse presses, with
        // their negative ids, end here; fingers go on.
        if (input.CursorCaptured)
            for (var i = presses.Count - 1; i >= 0; i--)
                if (presses[i].Pointer.Id < 0)
                    Release(presses[i], mayClick: false);

        foreach (ref readonly var happened in input.Events)
            Route(happened);

        // Tested on each call, whether the mouse moved or not, because elements can come and go
        // beneath a resting pointer. After a touch nothing is hovered until the mouse moves again.
        Hover(
            mouseSeen && !input.CursorCaptured
                ? Handlers<IHoverHandler>.Nearest(system.HitTest(input.MousePosition))
                : null
        );
    }

    /// <summary>
    /// Button value 0 becomes −1 and 1 becomes −2, so two buttons held together are two separate
    /// presses.
    /// </summary>
    private static int MouseId(MouseButton button) => -1 - (int)button;

    private void Route(in InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEventKind.TouchDown:
                mouseSeen = false;
                Down(happened.FingerId, MouseButton.Left, happened.Position);
                break;
            case InputEventKind.TouchMove when Find(happened.FingerId) is { } press:
                Move(press, happened.Position);
                break;
            case InputEventKind.TouchUp or InputEventKind.TouchCancel:
                Up(happened.FingerId, happened.Position, mayClick: happened.Kind == InputEventKind.TouchUp);
                break;
            case InputEventKind.MouseDown when !input.CursorCaptured:
                Down(MouseId(happened.Button), happened.Button, happened.Position);
                break;
            case InputEventKind.MouseMove:
                mouseSeen = true;
                for (var i = 0; i < presses.Count; i++)
                    if (presses[i].Pointer.Id < 0)
                        Move(presses[i], happened.Position);
                break;
            case InputEventKind.MouseUp:
                Up(MouseId(happened.Button), happened.Position, mayClick: true);
                break;
            case InputEventKind.Wheel when !input.CursorCaptured:
                var target = Handlers<IWheelHandler>.Nearest(system.HitTest(happened.Position));
                Handlers<IWheelHandler>.Send(
                    target,
                    happened.Delta,
                    static (handler, notches) => handler.OnWheel(notches)
                );
                break;
        }
    }

    private void Down(int id, MouseButton button, Vector2 position)
    {
        // The id is still held if its release never came; that press ends first, without a click.
        if (Find(id) is { } unfinished)
            Release(unfinished, mayClick: false);

        var hit = system.HitTest(position);
        // Each kind of event looks for its own nearest handler, so press, click and drag can
        // belong to three different elements. Only the left button, which fingers count as, can
        // drag.
        var dragged = button == MouseButton.Left ? Handlers<IDragHandler>.Nearest(hit) : null;
        var press = new Press
        {
            Pointer = new()
            {
                Id = id,
                Button = button,
                Position = position,
                PressPosition = position,
            },
            Pressed = Handlers<IPressHandler>.Nearest(hit),
            Clicked = Handlers<IClickHandler>.Nearest(hit),
            Dragged = dragged,
            DraggedDepartures = dragged?.Departures ?? 0,
        };
        // Kept to be compared at the release: a different count by then means that the element
        // went away in between.
        press.ClickedDepartures = press.Clicked?.Departures ?? 0;
        presses.Add(press);
        Handlers<IPressHandler>.Send(press.Pressed, press.Pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Move(Press press, Vector2 position)
    {
        var before = press.Pointer;
        if (position == before.Position)
            return;
        // The threshold is scaled to pixels: at 2 pixels per unit it is 28. HasMoved stays set
        // once it is passed, even if the pointer returns.
        var far = Vector2.Distance(position, before.PressPosition) > DragThreshold * ScreenSpace.PixelsPerUnit;
        press.Pointer = before with
        {
            Position = position,
            Delta = position - before.Position,
            HasMoved = before.HasMoved || far,
        };
        // Without a drag target the press keeps its chance of a click, however far it has moved.
        if (!press.Pointer.HasMoved || press.Dragged is null)
            return;

        if (!before.HasMoved)
        {
            // The drag begins: it rules out the click, and another element that held the press is
            // let go now. An element that handles both keeps its press until the release.
            press.Clicked = null;
            if (press.Pressed != press.Dragged)
                LetGo(press);
            Handlers<IDragHandler>.Send(
                press.StillDragged,
                press.Pointer,
                static (handler, e) => handler.OnDragStart(e)
            );
        }

        Handlers<IDragHandler>.Send(press.StillDragged, press.Pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Up(int id, Vector2 position, bool mayClick)
    {
        if (Find(id) is not { } press)
            return;
        // Moves first, so that the last stretch reaches the drag and the click is tested where the
        // pointer was released.
        Move(press, position);
        Release(press, mayClick);
    }

    private void Release(Press press, bool mayClick)
    {
        presses.Remove(press);
        // A control that was hidden or switched off while pressed is not clicked by the release, even when it is
        // back under the pointer by then, as a pooled one is on the next screen.
        var stillOver =
            mayClick
            && press.Clicked?.Departures == press.ClickedDepartures
            && Handlers<IClickHandler>.Nearest(system.HitTest(press.Pointer.Position)) == press.Clicked;
        // Comes after the click is decided, because OnPointerUp may change what lies under the
        // pointer. Handlers hear of the up, the click and the drag's end in that order.
        LetGo(press);
        if (stillOver)
            Handlers<IClickHandler>.Send(
                press.Clicked,
                press.Pointer,
                static (handler, e) => handler.OnPointerClick(e)
            );
        if (press.Pointer.HasMoved)
            Handlers<IDragHandler>.Send(press.StillDragged, press.Pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    private static void LetGo(Press press)
    {
        Handlers<IPressHandler>.Send(press.Pressed, press.Pointer, static (handler, e) => handler.OnPointerUp(e));
        // Cleared so that the release sends no second OnPointerUp when a drag has already taken
        // the press away.
        press.Pressed = null;
    }

    private void Hover(Element? element)
    {
        if (element == hovered)
            return;
        Handlers<IHoverHandler>.Send(hovered, 0, static (handler, _) => handler.OnPointerExit());
        hovered = element;
        Handlers<IHoverHandler>.Send(hovered, 0, static (handler, _) => handler.OnPointerEnter());
    }

    private Press? Find(int id)
    {
        foreach (var press in presses)
            if (press.Pointer.Id == id)
                return press;
        return null;
    }

    private sealed class Press
    {
        public PointerEvent Pointer { get; set; }
        public Element? Pressed { get; set; }
        public Element? Clicked { get; set; }
        public int ClickedDepartures { get; set; }
        public Element? Dragged { get; init; }
        public int DraggedDepartures { get; init; }

        /// <summary>What the drag moves, unless that went away since the press: it has forgotten the drag then.</summary>
        public Element? StillDragged => Dragged?.Departures == DraggedDepartures ? Dragged : null;
    }
}
