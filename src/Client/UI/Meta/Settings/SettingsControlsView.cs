/*
 * Offers automatic and manual fire as two large cards, side by side, that share a toggle group.
 * Picking a card raises its event, while the silent methods let a presenter show the current mode
 * without raising one.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsControlsView : IView
{
    event Action? AutoFireModeSelected;
    event Action? ManualFireModeSelected;

    void SelectAutoFireSilently();
    void SelectManualFireSilently();
}

public sealed class SettingsControlsView : View, ISettingsControlsView
{
    /// <summary>
    /// Shared by both cards to make them alternatives. As a field initializer it runs before the
    /// constructor body, where Option needs it.
    /// </summary>
    private readonly ToggleGroup group = new();
    private readonly Toggle autoFire;
    private readonly Toggle manualFire;

    public SettingsControlsView() =>
        this.AsRow(
                Option("target", "PopUPs/Settings_AutoFire")
                    .OnChosen(() => AutoFireModeSelected?.Invoke())
                    .As(out autoFire),
                Option("trigger", "PopUPs/Settings_ManualFire")
                    .OnChosen(() => ManualFireModeSelected?.Invoke())
                    .As(out manualFire)
            )
            .Gap(Space.XL);

    public event Action? AutoFireModeSelected;
    public event Action? ManualFireModeSelected;

    /// <summary>
    /// Turns on just this toggle; switching the other one off is left to the group.
    /// </summary>
    public void SelectAutoFireSilently() => autoFire.SetIsOnSilently(true);

    public void SelectManualFireSilently() => manualFire.SetIsOnSilently(true);

    /// <summary>
    /// One key yields both texts: "PopUPs/Settings_AutoFire" is the heading and
    /// "PopUPs/Settings_AutoFire_Description" the body, so a new option needs both entries.
    /// </summary>
    private Toggle Option(string icon, string key)
    {
        var card = new Card(Palette.Line).With(
            Kit.Icon(icon, 170).Shadowed().At(Anchor.Top, Space.S, -Space.XL),
            Kit.Heading(key).DockBottom(48, new(Space.L, 0, Space.L, 148)),
            Kit.Body(key + "_Description").Sized(26).Top().DockBottom(104, new(Space.L, 0, Space.XL, 32))
        );
        var toggle = Kit.Choice(card, group).Size(460, 440).Named(key);
        // Handles both directions, so the card that loses the choice drops its blue again.
        toggle.Switched += isOn => card.SetColor(isOn ? Palette.Blue : Palette.Line);
        return toggle;
    }
}
