/*
 * Drives buttons, a toggle and the touch pad with simulated input and checks what they report and
 * how they look. Input goes in through Click or Send on a ManualScreen, and time passes when the
 * test runs the world, so delays and fades can be probed just before and after they end. Several
 * tests hide a control in the middle of an interaction, because state left over from it must not
 * survive until the control is shown again.
 */
using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class ButtonTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_hold_button_reports_only_the_primary_pointer_and_only_while_interactable()
    {
        var button = screen.Show(new HoldButton().Size(100).At(Anchor.BottomLeft));
        var log = "";
        button.OnDown += () => log += "down ";
        button.OnUp += () => log += "up ";
        screen.Click(new Vector2(50), MouseButton.Right);
        screen.Click(button);
        // The button is disabled between press and release: the release must not be reported, yet
        // the held flag still has to clear.
        screen.Send(InputEvent.MouseDown(MouseButton.Left, new(50)));
        button.Interactable = false;
        screen.Send(InputEvent.MouseUp(MouseButton.Left, new(50)));
        Assert.Equal(("down up down ", false), (log, button.IsPointerDown));
    }

    [Fact]
    public void A_click_guard_ends_after_its_delay_and_also_when_the_button_is_hidden()
    {
        var clicks = 0;
        var button = screen.Show(new Button().Size(100).OnClick(() => clicks++));
        // With a delay of 1, the click at 0.9 is swallowed and the one at 1.1 counts, which makes
        // two. That second click starts the guard again, so the button ends up not interactable.
        button.Add(new MultiplyButtonClickBehaviour(button, delay: 1));
        screen.Click(button);
        screen.World.Run(0.9f);
        screen.Click(button);
        screen.World.Run(0.2f);
        screen.Click(button);
        Assert.Equal((2, false), (clicks, button.Interactable));

        // Hiding must lift the guard at once, since no time passes here in which the delay could
        // run out.
        button.SetActive(false);
        button.SetActive(true);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_button_hidden_while_held_comes_back_at_its_full_size()
    {
        var button = screen.Show(Kit.Button("Common/Ok"));
        screen.Send(InputEvent.MouseDown(MouseButton.Left, new(960, 540)));
        screen.World.Run(0.2f);
        // Proves that the press landed and shrank the face; without this the check after hiding
        // could pass for a button that was never pressed.
        Assert.True(button.Face.LocalScale.X < 1);
        button.SetActive(false);
        button.SetActive(true);
        Assert.Equal((Vector3.One, SelectionState.Normal), (button.Face.LocalScale, button.State));
    }

    // The fight button of a death screen is made unavailable as the screen comes in: its first frame must not show it lit.
    [Fact]
    public void A_button_shows_the_state_it_is_given_in_the_frame_it_comes_in_and_fades_only_to_later_ones()
    {
        // The button goes straight onto the canvas and its state changes before the test runs a
        // frame, so the disabled tints have to be there without a fade.
        var button = screen.Canvas.Add(Kit.MainButton("Battle/Prebattle_Fight"));
        button.Interactable = false;
        Assert.Equal(Tints(SelectionState.Disabled), Tints());

        screen.World.Frame();
        // Once a frame has passed, a change of state fades: the tints are still the disabled ones
        // right after it and reach the normal ones within 0.2 seconds.
        button.Interactable = true;
        Assert.Equal(Tints(SelectionState.Disabled), Tints());
        screen.World.Run(0.2f);
        Assert.Equal(Tints(SelectionState.Normal), Tints());

        // Without an argument this reads the tints now on screen, and with a state it reads those
        // the colour blocks prescribe. Both lists hold the face first and then the active mapped
        // graphics, so they can be compared item by item.
        Color[] Tints(SelectionState? state = null) =>
            [
                state is { } shown ? button.Colors.TintFor(shown) : button.Face.Tint,
                .. button
                    .GraphicToColorBlockMappings.Where(mapping => mapping.Graphic!.IsActiveInHierarchy)
                    .Select(mapping => state is { } shown ? mapping.ColorBlock.TintFor(shown) : mapping.Graphic!.Tint),
            ];
    }

    [Fact]
    public void A_check_mark_follows_a_change_made_silently_while_the_toggle_is_hidden()
    {
        var toggle = screen.Show(Kit.Switch().Hidden());
        toggle.SetIsOnSilently(true);
        toggle.SetActive(true);
        Assert.True(toggle.CheckMark.IsActiveInHierarchy);
    }

    [Fact]
    public void The_touch_pad_fades_a_drag_in_scales_it_by_density_and_starts_over_after_five_still_frames()
    {
        // The expected axis values hold for this density, so it is set before the pad is shown.
        Display.Current.Dpi = 400;
        screen.Show(new TouchPad().Fill());
        var x = 1000f;
        screen.Send(
            InputEvent.Touch(InputEventKind.TouchDown, 0, new(100)),
            InputEvent.Touch(InputEventKind.TouchDown, 1, new(x, 100))
        );
        Assert.Equal(3.5f / 36, Drag(), 0.001f);
        // These drags bring the pad to full strength, 36 times that of the first one. Four still
        // frames then keep that strength, while five drop it back to the start.
        for (var i = 0; i < 6; i++)
            Drag();
        screen.World.Frames(4);
        Assert.Equal(3.5f, Drag(), 0.001f);
        screen.World.Frames(5);
        Assert.Equal(3.5f / 36, Drag(), 0.001f);

        // Calling this has a side effect: it moves the second finger another 20 pixels to the
        // right before reading the axis, so the calls inside the assertions count as drags too.
        float Drag()
        {
            screen.Send(InputEvent.Touch(InputEventKind.TouchMove, 1, new(x += 20, 100)));
            return InputState.Current.Axes.Read("Horizontal");
        }
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 0)]
    public void Two_quick_taps_on_the_touch_pad_are_a_double_click(float gap, int expected)
    {
        var pad = screen.Show(new TouchPad().Fill());
        var count = 0;
        pad.DoubleClick += () => count++;
        screen.Click(pad);
        screen.World.Run(gap);
        screen.Click(pad);
        Assert.Equal(expected, count);
    }
}
