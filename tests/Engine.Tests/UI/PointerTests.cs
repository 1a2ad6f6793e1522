/*
 * Sends mouse, touch, wheel and key events to controls on a ManualScreen and checks which control
 * answers and how. Positions are in screen units from the lower left corner, and an element shown
 * without an anchor sits in the middle, around (960, 540). Several tests take a control away
 * between press and release, because a press or drag held through that must have no further
 * effect, while a fresh one must work. Clicks and value changes are counted or logged by handlers,
 * so a missing, doubled or misplaced report shows up.
 */
using System.Numerics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The item starts at (100, 100) and is cut to x below 180 by the inner mask and y below 200 by
    /// the outer one. What lies outside either mask must fall through to the floor. Its opacity of
    /// 0 does not keep it from being hit.
    /// </summary>
    [Theory]
    [InlineData(50, 50, "floor")]
    [InlineData(150, 150, "item")]
    [InlineData(150, 250, "floor")] // Outside the outer mask only.
    [InlineData(190, 150, "floor")] // Outside the inner mask only.
    public void Nested_masks_clip_hits(float x, float y, string expected)
    {
        screen.Show(new Element("floor").Fill().Solid());
        screen.Show(
            Box(200, 200)
                .With(new RectMask())
                .With(
                    Box(180, 400)
                        .With(new RectMask())
                        .With(
                            new Element("item") { Opacity = 0 }
                                .Size(300)
                                .At(Anchor.BottomLeft, 100, 100)
                                .Solid()
                        )
                )
        );
        Assert.Equal(expected, InterfaceSystem.Current.HitTest(new(x, y))?.Name);
    }

    [Fact]
    public void A_cover_stops_clicks_unless_it_is_out_of_the_way()
    {
        screen.Show(new Button().Size(100).Named("target"));
        Action<Element>[] ways =
        [
            cover => cover.Enabled = false,
            cover => cover.BlocksHits = false,
            cover => cover.LocalScale = Vector3.Zero,
            cover => cover.Position = new(0, 0, -100),
        ];
        // Covers from earlier rounds stay on the screen, so each way must keep working while the
        // next cover is tried. The empty list first proves that the new cover does block the
        // button.
        foreach (var moveAway in ways)
        {
            var cover = screen.Show(new Element().Fill().Solid());
            Assert.Empty(InterfaceSystem.Current.ReachableControls());
            moveAway(cover);
            Assert.Equal(new Vector2(960, 540), InterfaceSystem.Current.Locate("target"));
        }
    }

    [Fact]
    public void A_click_bubbles_from_a_part_and_needs_the_primary_button_released_over_the_control()
    {
        // The solid child covers the button and takes the hit itself, so a click reaches the
        // button only by bubbling up.
        var button = screen.Show(new Button().Size(100).At(Anchor.BottomLeft).With(new Element().Fill().Solid()));
        var log = "";
        button.Clicked += () => log += "click ";
        button.RawClicked += () => log += "raw ";

        screen.Click(new Vector2(50), MouseButton.Right);
        // Pressed over the button but released at (150, 150), outside its 100 by 100 square, so
        // this is no click.
        screen.Send(InputEvent.MouseDown(MouseButton.Left, new(50)), InputEvent.MouseUp(MouseButton.Left, new(150)));
        // A captured cursor no longer points at anything on the screen, so even a full click on
        // the button must stay unheard.
        InputState.Current.CursorCaptured = true;
        screen.Click(button);
        InputState.Current.CursorCaptured = false;
        Assert.Equal("", log);

        screen.Click(button);
        button.Interactable = false;
        screen.Click(button);
        // The first click reports both events, with Clicked before RawClicked. The second, on a
        // button that is not interactable, reports just the raw one.
        Assert.Equal("click raw raw ", log);
    }

    // A pooled card goes back to its pool when its screen closes and serves the next screen, maybe under the same pointer.
    [Theory]
    [InlineData("mouse", "hidden")]
    [InlineData("mouse", "switched off")]
    [InlineData("finger", "hidden")]
    [InlineData("finger", "switched off")]
    public void A_control_that_goes_away_while_pressed_is_not_clicked_when_it_comes_back(string pointer, string way)
    {
        var button = screen.Show(new Button().Size(100).At(Anchor.BottomLeft));
        var clicks = 0;
        button.Clicked += () => clicks++;
        (InputEvent Down, InputEvent Up) press =
            pointer == "mouse"
                ? (InputEvent.MouseDown(MouseButton.Left, new(50)), InputEvent.MouseUp(MouseButton.Left, new(50)))
                : (
                    InputEvent.Touch(InputEventKind.TouchDown, 0, new(50)),
                    InputEvent.Touch(InputEventKind.TouchUp, 0, new(50))
                );
        // Hiding deactivates the whole object, while switching off disables the button component
        // alone. Both must end the press.
        Action<bool> show = way == "hidden" ? button.SetActive : shown => button.Enabled = shown;

        screen.Send(press.Down);
        // The frames let the control be seen as gone and then as back. The release then lands on
        // the same spot, where it would count as a click if the old press were still held.
        show(false);
        screen.World.Frame();
        show(true);
        screen.World.Frame();
        screen.Send(press.Up);
        Assert.Equal(0, clicks);

        // A full click afterwards proves that the button itself still works.
        screen.Click(button);
        Assert.Equal(1, clicks);
    }

    // A screen that closes and a pooled card that serves the next one can come and go between two frames; each press
    // held meanwhile is off, whether the control goes by itself or with what holds it.
    [Theory]
    [InlineData("mouse", "hidden", "itself")]
    [InlineData("mouse", "hidden", "its holder")]
    [InlineData("mouse", "switched off", "itself")]
    [InlineData("finger", "hidden", "itself")]
    [InlineData("finger", "hidden", "its holder")]
    [InlineData("finger", "switched off", "itself")]
    public void A_control_that_goes_and_comes_back_within_a_frame_while_pressed_is_not_clicked(
        string pointer,
        string way,
        string what
    )
    {
        var button = new Button().Size(100).At(Anchor.BottomLeft);
        var holder = screen.Show(new Element().Fill().With(button));
        var clicks = 0;
        button.Clicked += () => clicks++;
        var (down, up) =
            pointer == "mouse"
                ? (InputEvent.MouseDown(MouseButton.Left, new(50)), InputEvent.MouseUp(MouseButton.Left, new(50)))
                : (
                    InputEvent.Touch(InputEventKind.TouchDown, 0, new(50)),
                    InputEvent.Touch(InputEventKind.TouchUp, 0, new(50))
                );
        // Hiding the holder takes the button along although the button's own state is never
        // touched, so the press must end in that case too.
        Element goes = what == "itself" ? button : holder;
        Action<bool> show = way == "hidden" ? goes.SetActive : shown => goes.Enabled = shown;

        screen.Send(down);
        // No frame is run between these two calls, so a check made once per frame would find the
        // button as it was. The change itself has to end the press.
        show(false);
        show(true);
        screen.Send(up);
        Assert.Equal(0, clicks);

        // Only the press that was held through it is off.
        screen.Send(down);
        screen.Send(up);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Two_fingers_hold_two_controls()
    {
        var left = screen.Show(new Button().Size(100).At(Anchor.BottomLeft));
        var right = screen.Show(new Button().Size(100).At(Anchor.BottomRight));
        screen.Send(
            InputEvent.Touch(InputEventKind.TouchDown, 0, new(50)),
            InputEvent.Touch(InputEventKind.TouchDown, 1, new(1900, 50))
        );
        // Finger 0 lifts while finger 1 stays down, so the left button goes back to normal and the
        // right one, which covers x from 1820 to 1920, stays pressed.
        screen.Send(InputEvent.Touch(InputEventKind.TouchUp, 0, new(50)));
        Assert.Equal((SelectionState.Normal, SelectionState.Pressed), (left.State, right.State));
    }

    [Fact]
    public void Dragging_a_list_moves_it_and_cancels_the_click()
    {
        var button = new Button().Size(1000, 100);
        var list = screen.Show(
            new ScrollView(ScrollDirection.Horizontal, new Element().With(new RowLayout()).With(button))
                .Size(400, 100)
                .At(Anchor.BottomLeft)
        );
        var clicks = 0;
        button.Clicked += () => clicks++;
        // A move of 120 to the left drags the content by the same amount. The pointer is still
        // over the wide button, yet its state drops from pressed to highlighted, so the release is
        // no click.
        screen.Send(InputEvent.MouseDown(MouseButton.Left, new(300, 50)), InputEvent.MouseMove(new(180, 50)));
        Assert.Equal(-120, button.ScreenRect().X, 0.05f);
        Assert.Equal(SelectionState.Highlighted, button.State);
        screen.Send(InputEvent.MouseUp(MouseButton.Left, new(180, 50)));
        Assert.Equal(0, clicks);
        // The content is 1000 wide and the view 400, which leaves 600 to scroll.
        Assert.Equal(600, list.Range);
    }

    // A tab that is left and opened again while a finger still drags its list: the list stays where it was put. The
    // readings are the list's offset in units and the slider's value from 0 to 100 over its 400 units.
    [Theory]
    [InlineData("list", 100, 300)]
    [InlineData("slider", 50, 25)]
    public void A_drag_held_while_its_control_goes_and_comes_back_moves_it_no_more(
        string control,
        float afterFirstDrag,
        float afterFreshDrag
    )
    {
        var slider = new Slider { MaxValue = 100 }
            .Size(400, 100)
            .At(Anchor.BottomLeft);
        var list = new ScrollView(ScrollDirection.Horizontal, new Element().Size(1000, 100).At(Anchor.BottomLeft))
            .Size(400, 100)
            .At(Anchor.BottomLeft);
        Element dragged = control == "list" ? list : slider;
        screen.Show(dragged);
        float Reading() => control == "list" ? list.Offset : slider.Value;

        // From 300 to 200 the list scrolls by 100, while the slider takes the place under the
        // finger: 200 of 400 units is 50.
        screen.Send(InputEvent.Touch(InputEventKind.TouchDown, 0, new(300, 50)));
        screen.Send(InputEvent.Touch(InputEventKind.TouchMove, 0, new(200, 50)));
        Assert.Equal(afterFirstDrag, Reading(), 0.05f);
        dragged.SetActive(false);
        dragged.SetActive(true);
        // This move belongs to the cancelled drag. The frames after the release would also bring
        // out any motion left over from it.
        screen.Send(InputEvent.Touch(InputEventKind.TouchMove, 0, new(100, 50)));
        screen.Send(InputEvent.Touch(InputEventKind.TouchUp, 0, new(100, 50)));
        screen.World.Frames(3);
        Assert.Equal(afterFirstDrag, Reading(), 0.05f);

        // Only the drag that was held through it is off.
        screen.Send(InputEvent.Touch(InputEventKind.TouchDown, 0, new(300, 50)));
        screen.Send(InputEvent.Touch(InputEventKind.TouchMove, 0, new(100, 50)));
        // A fresh drag from 300 to 100 adds 200 to the list's 100, and puts the slider at 100 /
        // 400, which is 25.
        Assert.Equal(afterFreshDrag, Reading(), 0.05f);
    }

    [Fact]
    public void A_list_follows_the_wheel_reports_moves_by_code_and_pulls_its_content_back()
    {
        var list = screen.Show(new ScrollView(ScrollDirection.Vertical, new Element().Tall(1000)).Size(100, 400));
        screen.Send(InputEvent.Wheel(new(960, 540), new(0, -1)));
        // The list takes time to reach its place after the wheel turns, so the offset is read two
        // seconds later and with a tolerance.
        screen.World.Run(2);
        Assert.Equal(160, list.Offset, 2f);

        var moves = 0;
        // Added after the wheel has done its work, so it counts just the move made by code.
        list.Scrolled += () => moves++;
        list.Content.AnchoredPosition = new(0, 50_000);
        screen.World.Frames(3);
        // 1000 of content in a view of 400 can scroll by 600 at most. The far position is brought
        // back to that limit, and the jump and its correction are reported as one move.
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.05f);
        Assert.Equal(1, moves);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_repeats_it_when_clicked_again()
    {
        var group = new ToggleGroup();
        var a = screen.Show(
            new Toggle { Group = group }
                .Size(100)
                .At(Anchor.Left)
        );
        var b = screen.Show(
            new Toggle { Group = group }
                .Size(100)
                .At(Anchor.Right)
        );
        var log = "";
        a.ValueChanged += on => log += on ? "A" : "a";
        b.ValueChanged += on => log += on ? "B" : "b";
        screen.Click(a);
        screen.Click(b);
        screen.Click(b);
        a.SetIsOnSilently(true);
        group.SetAllOff();
        // The second click turns a off before b on, and the third repeats B without turning b off.
        // Setting a silently logs nothing, not even that b goes off, so the last entry is a,
        // switched off by SetAllOff.
        Assert.Equal("AaBBa", log);
        Assert.False(a.IsOn || b.IsOn);
    }

    [Fact]
    public void A_slider_takes_the_value_under_the_pointer_within_its_range()
    {
        var fill = new Element().Fill();
        var slider = screen.Show(
            new Slider
            {
                MaxValue = 110,
                MinValue = 10,
                WholeNumbers = true,
                Foreground = fill,
            }
                .Size(200, 20)
                .At(Anchor.BottomLeft)
                .With(fill)
        );
        screen.Send(InputEvent.MouseDown(MouseButton.Left, new(50.4f, 10)));
        // The pointer is at 50.4 of 200, which gives 10 + 0.252 * 100 = 35.2, rounded to 35. The
        // fill follows the rounded value: 25 / 100 of 200 is 50, not 50.4.
        Assert.Equal((35f, 50f), (slider.Value, fill.Width));
        // The pointer leaves the slider with the button still held, so the drag goes on and the
        // value stops at the upper end.
        screen.Send(InputEvent.MouseMove(new(900, 300)));
        Assert.Equal(110, slider.Value);
    }

    [Fact]
    public void A_field_edits_whole_characters_within_its_limit_and_only_while_focused()
    {
        var label = new Label().Fill();
        var field = screen.Show(
            new TextField(label, new Label()) { CharacterLimit = 6 }
                .Size(400, 50)
                .With(label)
        );
        // The field has no focus yet, so this text must be lost.
        screen.Send(InputEvent.Typed("no"));
        screen.Click(field);
        Assert.True(InputState.Current.TextWanted);
        // The line break is dropped, and Backspace removes the emoji whole although it takes two
        // UTF-16 units. Left then puts the caret before the a. After bcd the text has five units,
        // so the second emoji would make seven, over the limit of 6, and is refused whole rather
        // than cut in half.
        screen.Send(
            InputEvent.Typed("Яa\n😀"),
            InputEvent.KeyDown(Key.Backspace),
            InputEvent.KeyDown(Key.Left),
            InputEvent.Typed("bcd😀")
        );
        Assert.Equal("Яbcda", field.Text);

        // The corner of the screen lies outside the field, so this click takes the focus away and
        // the x after it is not entered.
        screen.Click(Vector2.One);
        screen.Send(InputEvent.Typed("x"));
        Assert.Equal(("Яbcda", false), (field.Text, InputState.Current.TextWanted));
    }

    /// <summary>
    /// Pinned to its parent's lower left corner, so nested boxes share one origin and their edges
    /// can be read as screen positions.
    /// </summary>
    private static Element Box(float width, float height) => new Element().Size(width, height).At(Anchor.BottomLeft);
}
