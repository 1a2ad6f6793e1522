/*
 * Shows the developer panel's options and console in an overlay on a canvas among the persistent
 * scenes. Open builds the view, and from then on Update polls two signs of change. ShowOptions
 * raises a flag, after which the option controls are rebuilt, and a console version that differs
 * from the last one drawn redraws the lines and the error count. Both signs start out as changed,
 * so the first Update fills the two columns.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Overlays;

internal sealed class DebugPanelView : Element, IUpdatable
{
    private const int CanvasOrder = 200;
    private const int ShownEntries = 40;
    private const int PreviewLength = 240;

    private readonly DebugPanel panel;
    private readonly ScrollView options;
    private readonly Label errors;
    private readonly ElementPool<Label> lines;
    private int shownVersion = -1;
    private bool optionsChanged = true;

    private DebugPanelView(DebugPanel panel)
    {
        this.panel = panel;
        Add(
            Kit.Dim(0.9f),
            Kit.Header(
                Kit.Title().Plain("Developer"),
                () => panel.IsVisible = false,
                Kit.Heading().As(out errors),
                Kit.KeyCap("F1")
            ),
            Kit.Row(
                    Kit.Panel(Kit.ScrollColumn().Grow().As(out options)).Wide(960),
                    Kit.Panel(Kit.ScrollColumn().Grow().As(out var console)).Grow()
                )
                .Across(Align.Stretch)
                .Fill(Space.Edge, Space.Header + Space.L, Space.Edge, Space.Edge)
        );
        lines = new(console.Content.Gap(Space.S), () => Kit.Body().Sized(TypeScale.Caption).Left());
    }

    public static DebugPanelView Open(DebugPanel panel) =>
        World
            .Current.Scenes.Persistent.Add(new Canvas(nameof(DebugPanel), CanvasOrder))
            .Add(new DebugPanelView(panel).Fill());

    public void ShowOptions() => optionsChanged = true;

    public void Update()
    {
        // Rebuilding under the developer's fingers would take the keyboard from the field.
        if (optionsChanged && !options.FindAllInChildren<TextField>().Exists(field => field.IsFocused))
            ListOptions();
        if (shownVersion != panel.ConsoleVersion)
            ListEntries();
    }

    /// <summary>
    /// DebugText becomes a field and anything else must be a DebugAction, so a third kind of option
    /// would fail at the cast. The field gets its text before Write is subscribed, so filling it
    /// does not write the value back.
    /// </summary>
    private static Element Control(DebugOption option) =>
        option switch
        {
            DebugText text => Kit.Column(
                Kit.Label().Plain(text.Name).Left(),
                Kit.Field()
                    .Named(text.Name)
                    .Set(field => field.Text = text.Read())
                    .Set(field => field.ValueChanged += text.Write)
            ),
            _ => Kit.Button("", ((DebugAction)option).Run)
                .Named(option.Name)
                .Tall(60)
                .Set(button => button.Label.Plain(option.Name).KeepCase().Sized(TypeScale.Body)),
        };

    private void ListOptions()
    {
        // The flag falls only here, so a rebuild held back by a focused field is tried again on
        // the next Update.
        optionsChanged = false;
        // The loop runs over a copy, so destroying a child cannot disturb it.
        foreach (var old in options.Content.Children.ToArray())
        {
            old.SetActive(false);
            old.Destroy();
        }

        // Categories appear in the order in which the panel first names them. The sort is stable,
        // so options of equal priority keep the panel's order.
        foreach (var category in panel.Options.GroupBy(option => option.Category))
            options.Content.Add(
                Kit.Caption().Plain(category.Key).Left(),
                [.. category.OrderBy(option => option.Priority).Select(Control)]
            );
    }

    private void ListEntries()
    {
        shownVersion = panel.ConsoleVersion;
        errors.Plain($"Errors: {panel.ErrorCount}").Tinted(panel.ErrorCount > 0 ? Palette.Red : Palette.Muted);
        lines.DespawnAll();
        // Lines are taken from the end of Entries, the last one on top. The length is capped first
        // because a range beyond the text would throw: 300 characters are cut to 240, and 12 stay
        // 12.
        foreach (var entry in panel.Entries.Reverse().Take(ShownEntries))
            lines.Spawn().Plain(entry.Text[..Math.Min(entry.Text.Length, PreviewLength)]).Color = entry.Level switch
            {
                ConsoleLevel.Error => Palette.Red,
                ConsoleLevel.Warning => Palette.Amber,
                _ => Palette.Muted,
            };
    }
}
