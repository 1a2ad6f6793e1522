using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Engine.Platform;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>The message boxes for a server that will not let the player in. Main thread only.</summary>
public static class ServerMessages
{
    public static void ShowMaintenance() =>
        Show(LocKeys.PopUpKeys.SystemAppMaintenanceDescription, GameScenes.Current.LoadFirst);

    public static void ShowNewVersion(IAppConfiguration appConfiguration) =>
        Show(LocKeys.PopUpKeys.SystemNewVersionDescription, () => Display.Current.OpenUrl(appConfiguration.StoreLink));

    public static void Show(string textKey, Action? confirmed = null) =>
        MessageBox.Show(textKey.Localized(), ("OK", confirmed));
}
