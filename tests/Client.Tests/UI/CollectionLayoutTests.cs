/*
 * Checks where layout containers put their children: padded rows and columns, the reward grid, the
 * flexible grid, and the components that shift elements for window shape, cut-outs or a skew. The
 * padded layouts are compared as text through Picture, which joins the names of the cells in each
 * active line. The others are measured by their rectangles or positions, after a frame or an
 * explicit rebuild where the layout has to catch up with a change.
 */
using System.Globalization;
using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.UI;

public sealed class CollectionLayoutTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Rows_are_padded_with_placeholders_and_start_afresh_after_clearing()
    {
        // Placeholders are named "." so that they show up in the picture. MinRowsCount = 2 gives a
        // second row of placeholders even for a single item.
        var layout = screen.Show(new LimitedColumnsLayout(3, () => new Element(".")) { MinRowsCount = 2 });
        layout.AddItem(new Element("a"));
        Assert.Equal("a.. ...", Picture(layout));
        foreach (var name in "bcdefg")
            layout.AddItem(new Element($"{name}"));
        Assert.Equal("abc def g..", Picture(layout));
        // Seven items had made a third row. After clearing, the layout must fall back to the two
        // rows of the minimum, with no old names left in them.
        layout.Clear();
        layout.AddItem(new Element("h"));
        Assert.Equal("h.. ...", Picture(layout));
    }

    [Fact]
    public void Small_items_fill_their_column_even_after_a_large_one_has_come_between()
    {
        var layout = screen.Show(new LimitedRowsLayout(2, () => new Element(".")));
        // The large item takes a column to itself, but "b" still goes under "a" in the column
        // begun before it. "c" then opens a new column, which is padded with a placeholder.
        foreach (var name in "aLbc")
            layout.AddItem(new Element($"{name}"), name == 'L' ? SlotSizeName.Large : SlotSizeName.Small);
        Assert.Equal("ab L c.", Picture(layout));
    }

    // Cells as column,row: a slot is 250 by 276 with 24 between slots.
    [Theory]
    [InlineData(1, "0,0")]
    [InlineData(2, "0,0 1,0")]
    [InlineData(3, "0,0 1,0 2,0")]
    [InlineData(4, "0,0 1,0 2,0 3,0")]
    [InlineData(5, "0,0 1,0 2,0 3,0 4,0")]
    [InlineData(6, "0,0 0,1 1,0 1,1 2,0 2,1")]
    [InlineData(7, "0,0 0,1 1,0 1,1 2,0 2,1 3,0")]
    [InlineData(8, "0,0 0,1 1,0 1,1 2,0 2,1 3,0 3,1")]
    [InlineData(9, "0,0 0,1 1,0 1,1 2,0 2,1 3,0 3,1 4,0")]
    public void A_reward_fills_its_columns_from_the_top_and_a_lone_last_item_stays_in_the_top_row(
        int count,
        string cells
    )
    {
        // Up to five items stand in one row. From six on, item i goes to column i / 2 and row i %
        // 2, so the seventh, with i = 6, lands at 3,0.
        var grid = screen.Show(new RewardCollectionView(new Element()).Size(1824, 620));
        var items = Enumerable.Range(0, count).Select(_ => grid.Add(SlotSizeName.Small)).ToList();
        screen.World.Frame();

        // Positions are taken relative to the first item, from its left and top edges. Screen Y
        // grows upwards, which is why the lower item's Max.Y is subtracted from the first one's.
        var first = items[0].ScreenRect();
        Assert.Equal(
            cells,
            string.Join(
                ' ',
                items.Select(item => item.ScreenRect()).Select(rect => Cell(rect.X - first.X, first.Max.Y - rect.Max.Y))
            )
        );

        // An item off the grid gives a fraction such as 0.5 instead of being rounded into a
        // neighbouring cell, so small misplacements fail too.
        static string Cell(float right, float down) =>
            string.Create(CultureInfo.InvariantCulture, $"{right / (250 + 24):0.##},{down / (276 + 24):0.##}");
    }

    [Theory]
    [InlineData(FlexibleGridLayout.FitType.Uniform, 5, 400, 200, 400, 200)]
    [InlineData(FlexibleGridLayout.FitType.Width, 5, 400, 300, 400, 0)]
    [InlineData(FlexibleGridLayout.FitType.FixedColumns, 9, 300, 200, 0, 0)]
    public void A_flexible_grid_places_its_last_child(
        FlexibleGridLayout.FitType fit,
        int count,
        float width,
        float height,
        float x,
        float y
    )
    {
        // Uniform puts 5 children in a 3 by 3 grid of 400 by 200 cells, so the last one, in the
        // second row, starts at 600 - 2 * 200 = 200. Width keeps the 3 columns but uses just the 2
        // rows it needs. FixedColumns takes the 4 from Columns, and the ninth child begins a third
        // row.
        var grid = screen.Show(
            new Element().Size(0).At(Anchor.BottomLeft).With(new FlexibleGridLayout(fit) { Columns = 4 })
        );
        var last = Enumerable.Range(0, count).Select(_ => grid.Add(new Element())).ToList()[^1];
        screen.World.Frame();
        // The grid was first laid out at size zero, so the rebuild has to replace the cell sizes
        // found then.
        grid.Size(1200, 600).RebuildLayout();
        var rect = last.ScreenRect();
        Assert.Equal(
            (new Vector2(x, y), new Vector2(width, height)),
            (Vector2.Round(rect.Min), Vector2.Round(rect.Size))
        );
    }

    [Fact]
    public void The_bounds_shift_follows_the_shape_of_the_window()
    {
        var element = screen.Show(new Element().Fill().With(new ScreensBoundsShifter()));
        Assert.Equal(1720, element.Width);
        Display.Current.Resize(1920, 1200);
        screen.World.Frame();
        Assert.Equal(1920, element.Width);
    }

    [Fact]
    public void A_background_reaches_back_out_over_the_cut_out_that_its_parent_avoids()
    {
        // The safe area leaves out 88 pixels on the left and 2340 - 88 - 2200 = 52 on the right.
        // The outer element must start at 88, while the background nested in it has to span the
        // full 2340 again.
        Display.Current.Resize(2340, 1080, new(88, 0, 2200, 1080));
        var background = new Element()
            .Fill()
            .With(new ScreensBoundsShifter { IsSafeAreaSupported = true, OverrideSafeAreaSetting = true });
        var safe = screen.Show(
            new Element().Fill().With(new ScreensBoundsShifter { IsSafeAreaSupported = true }).With(background)
        );
        Assert.Equal(88, safe.ScreenRect().X, 0.05f);
        Assert.Equal(2340, background.ScreenRect().Width, 0.05f);
    }

    [Fact]
    public void A_skewed_anchor_moves_left_below_its_reference()
    {
        var reference = screen.Show(new Element().At(Anchor.Center, 0, 100));
        Assert.Equal(-6.5f, screen.Show(new Element().With(new SkewedAnchor(reference))).AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// Inactive lines are skipped, so a line that a layout has switched off does not count as a
    /// row.
    /// </summary>
    private static string Picture(SceneObject layout) =>
        string.Join(
            ' ',
            layout
                .Children.Where(line => line.ActiveSelf)
                .Select(line => string.Concat(line.Children.Select(cell => cell.Name)))
        );
}
