using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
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
        this.Fill()
            .Add(
                Kit.Dialog(1120, Kit.Title("PopUPs/Settings_Title"), new SettingsTabsView().As(out var tabs))
                    .WithClose(() => CloseButtonClickedEvent?.Invoke())
            );
        SettingsTabsView = tabs;
    }

    public event Action? CloseButtonClickedEvent;

    public ISettingsTabsView SettingsTabsView { get; }
}
