/*
 * Checks what the interface hands to the renderer, and the sprites, glyphs and texts behind it.
 * The drawing tests show elements on a ManualScreen, call Draw and read vertices, colours, clips
 * and textures from the returned list. Others build a mesh or parse a text table directly, without
 * drawing. The last test reads the real language tables and icon files, so it guards content as
 * well as code.
 */
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.UI;

public sealed class DrawingTests : IDisposable
{
    private readonly ManualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_vertex_carries_colour_tint_and_every_opacity_above_it_and_is_clipped_by_the_mask()
    {
        var image = new Image { Color = new(1, 0.5f, 1) }
            .Size(100)
            .At(Anchor.BottomLeft, 10, 20);
        image.CrossFadeTint(new(1, 1, 0), 0);
        screen.Canvas.Opacity = 0.8f;
        screen.Show(
            new Element { Opacity = 0.5f }
                .Size(60)
                .At(Anchor.BottomLeft)
                .With(new RectMask())
                .With(image)
        );
        // Behind the camera, so it must add nothing: the six vertices counted below are the two
        // triangles of the first image.
        screen.Show(new Image().Size(100)).Position = new(0, 0, -100);

        var list = screen.Draw();
        Assert.Equal(6, list.Vertices.Length);
        Near.Equal(new(10, 20, 0), list.Vertices[0].Position);
        // Opacity is 0.8 * 0.5 = 0.4, and the colour channels are multiplied by it too: red 1 *
        // 0.4 * 255 = 102, green 0.5 * 0.4 * 255 = 51, blue 0 through the tint.
        Assert.Equal(new Pixel(102, 51, 0, 102), list.Vertices[0].Color);
        Assert.Equal(new PixelRect(0, 0, 60, 60), list.Batches[0].Clip);
    }

    /// <summary>
    /// The mesh is centred on the origin, so a 100 by 40 image spans -50 to 50 and -20 to 20. A
    /// quarter from the right starts at x = 25. The round fills start at the top, so a clockwise
    /// quarter is the upper right one. An amount of 0 gives empty bounds.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromRight, 0.25f, 25, -20, 25, 40)]
    [InlineData(FillMethod.FromBottom, 0.5f, -50, -20, 100, 20)]
    [InlineData(FillMethod.Clockwise, 0.25f, 0, 0, 50, 20)]
    [InlineData(FillMethod.Anticlockwise, 0.5f, -50, -20, 50, 40)]
    [InlineData(FillMethod.Clockwise, 0, 0, 0, 0, 0)]
    public void A_filled_image_covers_its_share(
        FillMethod method,
        float amount,
        float x,
        float y,
        float width,
        float height
    )
    {
        var image = new Image
        {
            Type = ImageType.Filled,
            FillMethod = method,
            FillAmount = amount,
        }.Size(100, 40);
        var bounds = image.BuildMesh(new(), 1).Bounds();
        Near.Equal(new(x, y, 0), new(bounds.Min, 0));
        Near.Equal(new(width, height, 0), new(bounds.Size, 0));
    }

    [Fact]
    public void A_view_painted_ahead_shows_without_painting_and_an_interface_never_drawn_paints_nothing()
    {
        var paints = 0;
        var sprite = new PaintedSprite(
            "banner",
            new(400, 100),
            (width, height) =>
            {
                paints++;
                return new Pixel[width * height];
            }
        );
        Element BehindCamera()
        {
            var view = screen.Show(new Element().Fill().With(new Image(sprite).Size(400, 100)));
            view.Position = new(0, 0, -100);
            return view;
        }

        var unseen = BehindCamera();
        // Nothing has been drawn yet, so the request must not paint. After the first Draw below,
        // the same request paints once, and moving the view into sight uses that result.
        InterfaceSystem.Current.Prepaint(unseen);
        Assert.Equal(0, paints);
        unseen.Destroy();

        screen.Draw();
        var ahead = BehindCamera();
        InterfaceSystem.Current.Prepaint(ahead);
        Assert.Equal(1, paints);
        ahead.Position = default;
        Assert.Equal(6, screen.Draw().Vertices.Length);
        Assert.Equal(1, paints);
    }

    [Fact]
    public void Text_is_drawn_from_the_present_page_after_the_atlas_has_run_full()
    {
        screen.Show(new Label("I") { FontSize = 100 });
        screen.Draw();
        var atlas = InterfaceSystem.Current.Atlas;
        // Each size is a new glyph, so the page fills up until the atlas moves to a new
        // generation. The label was drawn before that, and its old texture coordinates would now
        // point at the wrong place.
        for (var size = 400; atlas.Generation == 0; size++)
            atlas.Glyph(Font.Bold, 'W', size);

        var list = screen.Draw();
        // Vertices 0 and 2 are opposite corners of the quad, so their mean is the middle of the
        // letter I, where there must be ink.
        var middle = (list.Vertices[0].Uv + list.Vertices[2].Uv) / 2 * atlas.Page.Width;
        Assert.Same(atlas.Page, list.Batches[0].Texture);
        Assert.Equal(Pixel.White, atlas.Page.GetPixel((int)middle.X, (int)middle.Y));
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_given_a_text_and_gaps_are_counted()
    {
        var shown = screen.Show(new Label { Key = "Common/Yes" });
        var hidden = screen.Show(new Label { Key = "Common/No" }.Hidden());
        var plain = screen.Show(new Label { Key = "Nowhere/Key" });
        Assert.Equal("--Nowhere/Key--", plain.Text);
        // A text given directly cuts the label off from its key, so the change of language leaves
        // it alone. The hidden label catches up when it is shown.
        plain.Text = "7";

        Localization.Current.Language = "Russian";
        hidden.SetActive(true);
        Assert.Equal(("Да", "Нет", "7"), (shown.Text, hidden.Text, plain.Text));
        Assert.Equal(["Nowhere/Key"], Localization.Current.MissingKeys);

        Sprites.Get("gold_grey");
        Sprites.Get("nothing");
        Assert.Equal(["nothing"], Sprites.MissingNames);
    }

    [Fact]
    public void A_text_table_keeps_quoted_blanks_and_names_a_bad_line()
    {
        // Notes and empty lines are skipped, the first equals sign ends the key, and a backslash
        // with n becomes a line break. Quotes keep the leading blank.
        var texts = TextTable.Parse(["# note", "", "Time/1 Day = a = b\\nc", "Unit = \" days\""], "table");
        Assert.Equal(("a = b\nc", " days"), (texts["Time/1 Day"], texts["Unit"]));
        Assert.Contains(
            "line 2",
            Assert.Throws<InvalidDataException>(() => TextTable.Parse(["a = b", "oops"], "table")).Message
        );
    }

    [Fact]
    public void Every_language_has_the_same_keys_and_every_icon_has_its_own_name_and_paints_something()
    {
        var english = Localization.TextsOf(Localization.DefaultLanguage).Keys.Order();
        Assert.All(
            Localization.Languages,
            language => Assert.Equal(english, Localization.TextsOf(language).Keys.Order())
        );
        // Folders are stripped before comparing, so two icons of the same name in different
        // folders fail.
        Assert.Distinct(
            Directory
                .GetFiles(
                    Path.Combine(AppContext.BaseDirectory, "assets", "icons"),
                    "*.svg",
                    SearchOption.AllDirectories
                )
                .Select(Path.GetFileName)
        );
        Assert.All(
            Sprites.Names,
            name => Assert.Contains(((PaintedSprite)Sprites.Get(name)).Paint(24, 24), pixel => pixel.A > 0)
        );
    }
}
