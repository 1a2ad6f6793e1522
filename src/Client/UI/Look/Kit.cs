using Tarnvale.Client.NewUI.Animation;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Common;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Look;

/// <summary>
/// The pieces that every view is made of. A <c>key</c> names a translation; leave it out for a label whose text is
/// written later. A control is named after its key or its icon, which is how playtests find it.
/// </summary>
public static class Kit
{
    private const float ButtonHeight = 80;
    private const float ButtonWidth = 260;

    private static readonly ShadowPreset Lip = new()
    {
        EffectColor = Palette.Night.WithAlpha(0.6f),
        EffectDistance = new(-1, -5),
    };
    private static readonly ColorBlock FaceColors = new() { Disabled = new(0.42f, 0.46f, 0.58f) };

    /// <summary>The one word or number that a screen is about.</summary>
    public static Label Display(string key = "") => Text(key, Font.HeavyItalic, TypeScale.Display).Shadowed();

    public static Label Title(string key = "") => Text(key, Font.HeavyItalic, TypeScale.Title);

    /// <summary>Names of things, captions of buttons, and numbers that matter.</summary>
    public static Label Heading(string key = "") => Text(key, Font.HeavyItalic, TypeScale.Heading);

    /// <summary>One line of ordinary text.</summary>
    public static Label Label(string key = "") => Text(key, Font.Bold, TypeScale.Body).KeepCase();

    /// <summary>Sentences, wrapped to the width that they are given.</summary>
    public static Label Body(string key = "") =>
        Text(key, Font.Regular, TypeScale.Body).KeepCase().Wrapped().Tinted(Palette.Muted);

    public static Label Caption(string key = "") => Text(key, Font.Bold, TypeScale.Caption).Tinted(Palette.Muted);

    public static Element Row(params ReadOnlySpan<Element> children) => new Element("Row").AsRow(children);

    public static Element Column(params ReadOnlySpan<Element> children) => new Element("Column").AsColumn(children);

    public static Element Grid(int columns, float cellWidth, float cellHeight, Align rows = Align.Start) =>
        new Element("Grid").With(
            new GridLayout(columns, new(cellWidth, cellHeight)) { Spacing = Space.M, RowAlignment = rows }
        );

    /// <summary>Children that each place themselves. It has no size until it is given one.</summary>
    public static Element Group(params ReadOnlySpan<Element> children) => new Element("Group").With(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Element Spacer() => new Element("Spacer").Grow();

    public static Image Divider() => Block(Palette.Line.WithAlpha(0.5f)).Tall(2);

    /// <summary>A list that scrolls sideways; it needs a size. Items go into its <c>Content</c>.</summary>
    public static ScrollView ScrollRow(params ReadOnlySpan<Element> items) =>
        Scroll(ScrollDirection.Horizontal, Row(items).Along(Align.Start).Pad(Space.L));

    public static ScrollView ScrollColumn(params ReadOnlySpan<Element> items) =>
        Scroll(ScrollDirection.Vertical, Column(items).Pad(Space.M));

    public static ScrollView Scroll(ScrollDirection direction, Element content) =>
        new ScrollView(direction, content).Set(list => list.Add(new ScrollThumb(list, direction)));

    /// <summary>A picture that keeps its proportions in a square. With no name it is blank until it gets a sprite.</summary>
    public static Image Icon(string? name, float size) => Picture(name).Size(size);

    /// <summary>A picture that keeps its proportions in whatever rectangle it is given.</summary>
    public static Image Picture(string? name = null) =>
        new(name is null ? null : Sprites.Get(name)) { PreserveAspect = true, IsBlankWithoutSprite = true };

    public static Image Block(Color color) => new Image().Tinted(color);

    /// <summary>A block that blends two colours, from the bottom up or from the left.</summary>
    public static Image Fade(Color from, Color to, GradientType direction = GradientType.Vertical) =>
        new Image().With(
            new AdvancedImage
            {
                SkewX = 0,
                GradientType = direction,
                Gradient = new(from, to),
            }
        );

    public static Plate Plate(Color color, float slant = Slant.Button) => new(color, slant);

    /// <summary>A plate with sharp corners, for things too thin for round ones.</summary>
    public static Plate Strip(Color color, float slant = Slant.Button) => new(color, slant, "strip");

    public static Plate Frame(Color color, float slant = Slant.Button, bool bold = false) =>
        new(color, slant, bold ? "frame_bold" : "frame") { FillCenter = false };

    /// <summary>Soft light, to put behind something.</summary>
    public static Image Glow(Color color, float size) =>
        Icon("glow", size).Tinted(color).Set(glow => glow.Blend = Blend.Additive);

    /// <summary>Slowly turning beams, to put behind a prize. Place it with <c>CenterAt</c>.</summary>
    public static Image Rays(Color color, float size) => Icon("rays", size).Tinted(color).With(new Spin(10));

    public static Image Spinner(float size = 72) => Icon("spinner", size).Tinted(Palette.Amber).With(new Spin(320));

    /// <summary>A slate box that holds its children in a column.</summary>
    public static Plate Panel(params ReadOnlySpan<Element> children) =>
        Plate(Palette.Panel, Slant.None)
            .With(new Sheen())
            .Solid()
            .With(Frame(Palette.Line.WithAlpha(0.45f), Slant.None).Fill())
            .AsColumn(children)
            .Pad(Space.L);

    /// <summary>A dark, sunken strip that holds its children in a row: a stat, a counter, a line of a table.</summary>
    public static Plate Well(params ReadOnlySpan<Element> children) =>
        Plate(Palette.Well.WithAlpha(0.8f)).AsRow(children).Pad(new(Space.L, Space.S));

    public static Card Card(Grade grade = Grade.Common) => new(Palette.Of(grade));

    /// <summary>A small coloured sticker, such as "new" or a level.</summary>
    public static Plate Tag(Color color, Label label) =>
        Plate(color).AsRow(label.Sized(TypeScale.Caption).Tinted(Palette.On(color))).Pad(new(Space.M, Space.XS));

    /// <summary>The mark on something that the player has not seen yet.</summary>
    public static Image Badge() =>
        Icon("circle", 36).Tinted(Palette.Red).Shadowed().With(Heading().Plain("!").Sized(TypeScale.Caption).Fill());

    /// <summary>The keyboard key that works a control.</summary>
    public static Plate KeyCap(string text) =>
        Plate(Palette.Text, Slant.None)
            .With(new AdvancedShadow(Lip with { EffectDistance = new(0, -3) }))
            .AsRow(Label().Plain(text).Sized(22).Tinted(Palette.Well))
            .Pad(new(Space.S, 0))
            .AtLeast(32, 32);

    /// <summary>An icon and an amount, such as a price.</summary>
    public static Element Amount(string? icon, out Label amount, float size = TypeScale.Heading) =>
        Row(Icon(icon, size * 1.2f), Heading().Sized(size).As(out amount)).Gap(Space.S);

    public static SlantButton Button(string key, Action? click = null, string? icon = null) =>
        new SlantButton(Palette.Raised, key, icon).AtLeast(ButtonWidth, ButtonHeight).OnClick(click);

    /// <summary>The one amber action of a screen.</summary>
    public static SlantButton MainButton(string key, Action? click = null, string? icon = null) =>
        Button(key, click, icon).Set(button => button.Color = Palette.Amber);

    /// <summary>For what cannot be taken back.</summary>
    public static SlantButton DangerButton(string key, Action? click = null, string? icon = null) =>
        Button(key, click, icon).Set(button => button.Color = Palette.Red);

    public static SlantButton IconButton(string icon, Action? click = null, float height = 72) =>
        new SlantButton(Palette.Raised, null, icon)
            .Size(height * 1.25f, height)
            .OnClick(click)
            .Set(button => button.Face.Pad(0))
            .Set(button => button.Icon.Size(height * 0.55f));

    public static SlantButton CloseButton(Action? click = null) =>
        IconButton("close", click, 60).Set(button => button.Color = Palette.Red);

    /// <summary>Gives any control the face of a button, with content in a row, and returns the face.</summary>
    public static Plate Face(Selectable control, Color color, params ReadOnlySpan<Element> content)
    {
        var face = Plate(color)
            .With(new Sheen())
            .With(new AdvancedShadow(Lip))
            .With(Frame(Color.White.WithAlpha(0.16f)).Fill())
            .AsRow(content)
            .Pad(new(Space.XL, Space.S));
        Wrap(control, face, face);
        return face;
    }

    /// <summary>Makes a button of anything, such as a card. It dips when pressed, and <paramref name="lit"/> lights up when hovered.</summary>
    public static Button Clickable(Element face, Graphic? lit, Action? click = null) =>
        Wrap(new Button(), face, lit).OnClick(click);

    /// <summary>A card that is picked by a click, and then has a bright rim.</summary>
    public static AdvancedToggle Choice(Card card, ToggleGroup? group = null) =>
        Wrap(new AdvancedToggle(card.Selection) { Group = group }, card, card.Back);

    /// <summary>A sweep of light, to add to the face of a button or to a card.</summary>
    public static FlashStripeEffect Shine(float slant = Slant.Button) =>
        new FlashStripeEffect().Fill(2).Set(shine => shine.Image.Add(new AdvancedImage { SkewX = slant }));

    public static AdvancedToggle Tab(string key, ToggleGroup? group) => Tab(Heading(key), group).Named(key);

    public static AdvancedToggle Tab(Label label, ToggleGroup? group)
    {
        var lit = Plate(Palette.Blue).With(new Sheen()).Fill();
        var tab = new AdvancedToggle(lit) { Group = group }.AtLeast(200, 64);
        Face(tab, Palette.Panel, lit, label.Sized(30).Tinted(Palette.Muted));
        tab.Switched += isOn => label.Color = isOn ? Palette.Text : Palette.Muted;
        return tab;
    }

    /// <summary>On or off.</summary>
    public static AdvancedToggle Switch()
    {
        var lit = Plate(Palette.Green).Fill().With(Icon("check", 28).At(Anchor.Left, Space.L));
        var knob = Plate(Palette.Text).With(new Sheen()).Size(52, 40).At(Anchor.Left, 6);
        var toggle = new AdvancedToggle(lit) { Name = "Switch", TargetGraphic = knob };
        toggle.Switched += isOn => knob.At(isOn ? Anchor.Right : Anchor.Left, isOn ? -6 : 6);
        return toggle.Size(124, 52).With(Plate(Palette.Well).Fill(), Frame(Palette.Line).Fill(), lit, knob);
    }

    /// <summary>A bar that only shows its <c>Value</c>. It is as long as there is room, unless it is given a width.</summary>
    public static Slider Bar(Color color, out Plate fill, float height = 20)
    {
        fill = Strip(color).With(new Sheen()).Fill();
        return new Slider
        {
            Name = "Bar",
            IsHitTarget = false,
            Foreground = fill,
        }
            .Tall(height)
            .Set(bar => bar.Layout.Flexible = new(1, 0))
            .With(Strip(Palette.Night.WithAlpha(0.85f)).Fill(-2), fill);
    }

    public static Slider Bar(Color color, float height = 20) => Bar(color, out _, height);

    public static Slider Slider(float min, float max)
    {
        var handle = Plate(Palette.Text)
            .With(new Sheen())
            .With(new AdvancedShadow(Lip))
            .Size(30, 48)
            .CenterAt(Anchor.Left);
        var track = Bar(Palette.Blue, out var fill, 14).Fill(15, 19, 15, 19).With(handle);
        track.Foreground = null;
        return new Slider
        {
            MaxValue = max,
            MinValue = min,
            Foreground = fill,
            Handle = handle,
            TargetGraphic = handle,
        }
            .Tall(52)
            .AtLeast(320)
            .With(track);
    }

    /// <summary>A ring or disc that fills clockwise by its <c>FillAmount</c>.</summary>
    public static Image Dial(Color color, string shape = "ring") =>
        new(Sprites.Get(shape))
        {
            Color = color,
            Type = ImageType.Filled,
            FillMethod = FillMethod.Clockwise,
        };

    public static TextField Field(string placeholderKey = "")
    {
        var inset = new Insets(Space.L, 0);
        var text = Label().Sized(TypeScale.Heading).Fill(inset);
        var placeholder = Label(placeholderKey).Left().Tinted(Palette.Line).Sized(TypeScale.Heading).Fill(inset);
        var rim = Frame(Palette.Line, Slant.None).Fill();
        return new TextField(text, placeholder)
        {
            TargetGraphic = rim,
            Colors = new() { Selected = new(0.7f, 1.5f, 1.8f) },
        }
            .Tall(ButtonHeight)
            .AtLeast(420)
            .With(Plate(Palette.Well, Slant.None).Fill(), rim, placeholder, text);
    }

    /// <summary>The ground of a full screen, lit in a colour of its own if it has one.</summary>
    public static Backdrop Backdrop(Color? light = null) => new(light ?? Color.Hex(0x2F66B8));

    /// <summary>Darkens the whole screen and keeps clicks from it.</summary>
    public static Image Dim(float alpha = 0.8f) => Block(Palette.Night.WithAlpha(alpha)).Fill().Solid();

    /// <summary>The bar across the top of a screen, holding its children in a row from the left.</summary>
    public static Image TopBar(params ReadOnlySpan<Element> children) =>
        Block(Palette.Night.WithAlpha(0.6f))
            .DockTop(Space.Header)
            .With(Divider().DockBottom(2))
            .AsRow(children)
            .Along(Align.Start)
            .Gap(Space.L)
            .Pad(new(Space.Edge, 0));

    /// <summary>A top bar with a way back and a title, and whatever else is given at its right end.</summary>
    public static Image Header(Label title, Action back, params ReadOnlySpan<Element> right) =>
        TopBar([IconButton("back", back), title.Left(), Spacer(), .. right]);

    /// <summary>The player's stock of a currency, for the top bar. A click anywhere on it asks for more, if more can be had.</summary>
    public static Button Wallet(string icon, out Label amount, Action? more)
    {
        var plus = Plate(Palette.Green).With(new Sheen()).Size(52, 44).With(Icon("plus", 26).At(Anchor.Center));
        var face = Well(Icon(icon, 52), Heading().Sized(32).Right().AtLeast(96).As(out amount), plus)
            .Pad(new(Space.M, 2, more is null ? Space.L : Space.S, 2));
        plus.SetActive(more is not null);
        return Clickable(face.With(Frame(Palette.Line.WithAlpha(0.45f)).Fill()), plus, more).Named(icon);
    }

    public static Dialog Dialog(params ReadOnlySpan<Element> content) => new(860, content);

    public static Dialog Dialog(float width, params ReadOnlySpan<Element> content) => new(width, content);

    private static Label Text(string key, Font font, float size) =>
        new()
        {
            Name = key.Length > 0 ? key : "Label",
            Key = key,
            Font = font,
            FontSize = size,
            Color = Palette.Text,
            Capitals = true,
        };

    // The face shrinks under the pointer while the control keeps its size, or a press near the edge would miss.
    private static T Wrap<T>(T control, Element face, Graphic? lit)
        where T : Selectable
    {
        (control.TargetGraphic, control.Colors) = (lit, FaceColors);
        return control
            .AsRow(face)
            .Along(Align.Stretch)
            .Across(Align.Stretch)
            .With(new ButtonViewScaleTweener(control, face) { ViewTransformTargetScale = new(0.96f, 0.96f, 1) });
    }
}
