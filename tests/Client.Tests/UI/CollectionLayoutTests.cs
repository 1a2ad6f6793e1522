using System.Numerics;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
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
        var layout = screen.Show(new LimitedColumnsLayout(3, () => new Element(".")) { MinRowsCount = 2 });
        layout.AddItem(new Element("a"));
        Assert.Equal("a.. ...", Picture(layout));
        foreach (var name in "bcdefg")
            layout.AddItem(new Element($"{name}"));
        Assert.Equal("abc def g..", Picture(layout));
        layout.Clear();
        layout.AddItem(new Element("h"));
        Assert.Equal("h.. ...", Picture(layout));
    }

    [Fact]
    public void Small_items_fill_their_column_even_after_a_large_one_has_come_between()
    {
        var layout = screen.Show(new LimitedRowsLayout(2, () => new Element(".")));
        foreach (var name in "aLbc")
            layout.AddItem(new Element($"{name}"), name == 'L' ? SlotSizeName.Large : SlotSizeName.Small);
        Assert.Equal("ab L c.", Picture(layout));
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
        var grid = screen.Show(
            new Element().Size(0).At(Anchor.BottomLeft).With(new FlexibleGridLayout(fit) { Columns = 4 })
        );
        var last = Enumerable.Range(0, count).Select(_ => grid.Add(new Element())).ToList()[^1];
        screen.World.Frame();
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

    private static string Picture(SceneObject layout) =>
        string.Join(
            ' ',
            layout
                .Children.Where(line => line.ActiveSelf)
                .Select(line => string.Concat(line.Children.Select(cell => cell.Name)))
        );
}
