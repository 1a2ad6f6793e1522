/*
 * Holds button colours for each view state and picks the one that applies. A ViewStatesColors
 * carries the four colours of one visual part, and the settings records group several such parts
 * for one kind of button. A colour is reached through Shipped, then a part such as BorderColors,
 * then GetColor with the current ViewState.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

/// <summary>
/// The order is default, active, disabled, cooldown. All four share a type, so a positional call
/// with two of them swapped still compiles.
/// </summary>
public sealed record ViewStatesColors(Color Default, Color Active, Color Disabled, Color Cooldown)
{
    public ViewStatesColors()
        : this(Color.White, NamedColors.Yellow, NamedColors.Grey, Color.White) { }

    public Color GetColor(ViewState viewState) =>
        viewState switch
        {
            ViewState.Default => Default,
            ViewState.Active => Active,
            ViewState.Disabled => Disabled,
            ViewState.Cooldown => Cooldown,
            _ => throw InvalidEnum.Value(nameof(viewState)),
        };
}

public sealed record BattleHUDButtonsColorsSettings(
    ViewStatesColors BorderColors,
    ViewStatesColors BackgroundColors,
    ViewStatesColors ForegroundColors,
    ViewStatesColors CooldownColors
)
{
    /// <summary>
    /// A cooldown set is itself keyed by state: in ViewState.Cooldown the border takes the text
    /// colour at 0.25 alpha, while CooldownColors gives blue at 0.85.
    /// </summary>
    public static BattleHUDButtonsColorsSettings Shipped { get; } =
        new(
            BorderColors: new(
                Palette.Text.WithAlpha(0.85f),
                Palette.Amber,
                Palette.Text.WithAlpha(0.2f),
                Palette.Text.WithAlpha(0.25f)
            ),
            BackgroundColors: new(
                Palette.Glass.WithAlpha(0.8f),
                Palette.Amber.Shaded(0.3f).WithAlpha(0.85f),
                Palette.Glass,
                Palette.Glass.WithAlpha(0.8f)
            ),
            ForegroundColors: new(Palette.Text, Palette.Amber, Palette.Text.WithAlpha(0.3f), Palette.Text),
            CooldownColors: new(
                Palette.Blue,
                Palette.Amber,
                Palette.Grey.WithAlpha(0.4f),
                Palette.Blue.WithAlpha(0.85f)
            )
        );
}

public sealed record LobbyButtonsColorsSettings(
    ViewStatesColors BorderColors,
    ViewStatesColors ForegroundColors,
    ViewStatesColors TextColors
)
{
    /// <summary>
    /// The third and fourth colours of each part are equal, so a button on cooldown looks the same
    /// as a disabled one.
    /// </summary>
    public static LobbyButtonsColorsSettings Shipped { get; } =
        new(
            BorderColors: new(Palette.Line, Palette.Gold, Palette.Raised, Palette.Raised),
            ForegroundColors: new(Palette.Raised, Palette.Amber, Palette.Panel, Palette.Panel),
            TextColors: new(Palette.Text, Palette.Ink, Palette.Muted, Palette.Muted)
        );
}

public sealed record SettingsButtonsColorsSettings(ViewStatesColors BorderColors, ViewStatesColors ForegroundColors)
{
    /// <summary>
    /// Disabled and cooldown match here too; the active state is told by a text-coloured border and
    /// a blue foreground.
    /// </summary>
    public static SettingsButtonsColorsSettings Shipped { get; } =
        new(
            BorderColors: new(Palette.Line, Palette.Text, Palette.Raised, Palette.Raised),
            ForegroundColors: new(Palette.Raised, Palette.Blue, Palette.Panel, Palette.Panel)
        );
}
