/*
 * Checks where anchors, docking, rows, columns, grids and text sizes put elements. Each test shows
 * a small tree on a ManualScreen and compares screen rectangles through AssertAt, or reads sizes
 * straight from the elements. Rectangles are x, y, width and height, measured from the lower left
 * corner, and the expected numbers assume a screen of 1920 by 1080 until a test resizes it.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Pinned_elements_follow_a_window_of_another_shape()
    {
        var corner = screen.Show(new Element().Size(200, 100).At(Anchor.TopRight, -20, -10));
        var bar = screen.Show(new Element().DockBottom(50, new(30, 0, 10, 5)));
        // 1920 - 20 - 200 = 1700 and 1080 - 10 - 100 = 970. The bar loses 30 on the left and 10 on
        // the right, and sits 5 above the bottom.
        AssertAt(new(1700, 970, 200, 100), corner);
        AssertAt(new(30, 5, 1880, 50), bar);

        // Half the reference width: the canvas becomes 1920 by 1440 units of half a pixel.
        Display.Current.Resize(960, 720);
        AssertAt(new(850, 665, 100, 50), corner);
        AssertAt(new(15, 2.5f, 940, 25), bar);
        // The canvas stays 10 world units tall, so its width is 10 * 960 / 720 = 40 / 3, and half
        // of that lies on each side.
        Near.Equal(new(-20f / 3, -5, 0), screen.Canvas.GetWorldCorners()[0]);
        Near.Equal(new(-20f / 3, 5, 0), screen.Canvas.GetWorldCorners()[1]);
    }

    /// <summary>
    /// The new parent's left edge is at 1920 - 210 = 1710. The item moves there when its anchored
    /// position of 0 is kept, and stays at 0 when its world pose is.
    /// </summary>
    [Theory]
    [InlineData(false, 1710)]
    [InlineData(true, 0)]
    public void A_new_parent_keeps_the_anchored_position_unless_the_world_pose_is_asked_for(bool keepWorldPose, float x)
    {
        var item = screen.Show(new Element().Size(10).At(Anchor.BottomLeft));
        item.SetParent(screen.Show(new Element().Size(210).At(Anchor.BottomRight)), keepWorldPose);
        AssertAt(new(x, 0, 10, 10), item);
    }

    [Fact]
    public void A_row_shares_spare_room_and_passes_over_hidden_and_pinned_children()
    {
        var row = screen.Show(
            new Element()
                .Size(500, 100)
                .At(Anchor.BottomLeft)
                .With(
                    new RowLayout
                    {
                        Padding = 10,
                        Spacing = 20,
                        Across = Align.End,
                    }
                )
                .With(
                    new Element().Size(100, 30).As(out var first),
                    new Element().Size(70).Hidden().As(out var hidden),
                    new Element().Size(5).At(Anchor.Center),
                    new Element().Size(40, 50).Grow().As(out var second),
                    new Element().Grow(2).As(out var third)
                )
        );
        // Inside the padding 480 remain, less two gaps of 20 and the fixed 100 and 40, which
        // leaves 300 to share 1 to 2. So second is 40 + 100 wide and third is 200.
        AssertAt(new(10, 10, 100, 30), first);
        AssertAt(new(130, 10, 140, 50), second);
        AssertAt(new(290, 10, 200, 80), third);

        hidden.SetActive(true);
        row.RebuildLayout();
        // Showing the hidden child takes 70 and one more gap, leaving 210 spare: second gets 40 +
        // 70 = 110.
        AssertAt(new(220, 10, 110, 50), second);
    }

    [Fact]
    public void A_change_deep_inside_resizes_every_group_that_wraps_it()
    {
        var grid = new Element().With(new GridLayout(2, new(50, 30)) { Spacing = 10 });
        var outer = screen.Show(new Element().At(Anchor.BottomLeft).With(new ColumnLayout { Padding = 5 }).With(grid));
        grid.Add(new Element(), new Element(), new Element().As(out var third));
        grid.RebuildLayout();
        // Two columns and two rows measure 110 by 70, and the padding adds 10 each way. Rebuilding
        // the inner grid must reach the outer column too.
        AssertAt(new(0, 0, 120, 80), outer);
        AssertAt(new(5, 5, 50, 30), third);

        outer.SetActive(false);
        third.Destroy();
        // Lets the destruction finish while the group is inactive, so that activating it has to
        // bring the missed change in: one row is left, 30 + 10 = 40 tall.
        screen.World.Frames(2);
        outer.SetActive(true);
        screen.World.Frame();
        AssertAt(new(0, 0, 120, 40), outer);
    }

    [Fact]
    public void A_size_given_from_within_a_layout_is_not_lost()
    {
        var follower = new Element().Size(1).At(Anchor.Center);
        var leader = new Element().Grow().With(follower);
        // Runs while the row is still placing its children, when leader grows to 300.
        leader.Resized += () => follower.Width = leader.Width / 2;
        screen.Show(new Element().Size(300, 10).With(new RowLayout()).With(leader));
        Assert.Equal(150, follower.Width);
    }

    [Fact]
    public void Wrapped_text_is_as_tall_as_its_lines_and_a_single_line_shrinks_to_fit()
    {
        var word = new Label("north") { FontSize = 20 }.PreferredWidth;
        var wrapped = new Label("north north north\nnorth") { FontSize = 20, Wraps = true };
        var single = new Label("northnorthnorth") { FontSize = 20 };
        // Two words and a blank fit into 2.4 words, a third does not, so the text takes three
        // lines of 24. The single label is three words wide and shrinks to 20 * 2.4 / 3 = 16.
        var column = screen.Show(new Element().Wide(word * 2.4f).With(new ColumnLayout()).With(wrapped, single));
        Assert.Equal(3 * 24, wrapped.Height, 0.01f);
        Assert.Equal(4 * 24, column.Height, 0.01f);
        Assert.Equal(16, single.FittedSize(), 0.01f);
    }

    private static void AssertAt(Rect expected, Element element)
    {
        var actual = element.ScreenRect();
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Size, actual.Size) < 0.05f,
            $"Expected {expected} but got {actual}."
        );
    }
}
