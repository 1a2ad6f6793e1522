/*
 * Wraps the settings tabs in a titled dialog with a close button. Closing is only reported,
 * through CloseButtonClickedEvent.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Match;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsView : IView
{
    event Action? CloseButtonClickedEvent;

    ISettingsTabsView SettingsTabsView { get; }
}

public sealed class SettingsView : View, ISettingsView
{
    public SettingsView()
    {
        var dialog = this.Fill()
            .Add(
                Kit.Dialog(1120, Kit.Title("PopUPs/Settings_Title"), new SettingsTabsView().As(out var tabs))
                    .WithClose(() => CloseButtonClickedEvent?.Invoke())
            );
        SettingsTabsView = tabs;
        // Adds the Escape shortcut to the close button. Single demands exactly one Button directly
        // in the panel, so placing another there would make this constructor throw.
        dialog.Panel.Children.OfType<Button>().Single().Add(new EscapeShortcut());
    }

    public event Action? CloseButtonClickedEvent;

    public ISettingsTabsView SettingsTabsView { get; }
}
