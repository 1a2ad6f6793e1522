/*
 * Fills the panel's server category with one button per known server, a text field for a custom
 * address and a button that connects to it. The constructor loads the stored list, adds the
 * built-in servers that are missing, saves the result and then lists it. A click on a server or on
 * Connect goes through Parse, and only an accepted address reaches ConnectTo, which hands it to
 * the configuration and loads the first scene. The registrations are kept in one composite so that
 * Dispose can take them back together.
 */
using R3;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Startup;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Debugging;

/// <summary>The debug panel's choice of meta server. Choosing one restarts the game on it.</summary>
public sealed class DebugServerOptions : IDisposable
{
    private const string Category = "Server";
    private const string LastServerKey = "LastServer";
    private const string DevelopmentServer = "http://127.0.0.1:5000/";

    private readonly DebugPanel panel;
    private readonly IAppConfiguration appConfiguration;
    private readonly DebugServersProvider serversProvider = new();
    private readonly CompositeDisposable listed = new();

    public DebugServerOptions(DebugPanel panel, IAppConfiguration appConfiguration)
    {
        (this.panel, this.appConfiguration) = (panel, appConfiguration);
        serversProvider.Load();
        // Add refuses a name that is already listed, so a stored "Development" entry wins over
        // this one, whatever its address.
        serversProvider.Add(new(DevelopmentServer, "Development"));
        serversProvider.Add(new("http://testing.localhost:5000/", "Testing"));
        serversProvider.Add(new("http://staging.localhost:5000/", "Staging"));
        serversProvider.Save();
        foreach (var entry in serversProvider.Servers)
            List(entry);
        listed.Add(
            panel.AddText(
                Category,
                nameof(CustomServerAddress),
                () => CustomServerAddress,
                text => CustomServerAddress = text,
                priority: 2
            )
        );
        listed.Add(panel.AddAction(Category, nameof(Connect), Connect, priority: 3));
    }

    public string CustomServerAddress { get; set; } = DevelopmentServer;

    public void Connect()
    {
        if (Parse(CustomServerAddress) is not { } address)
            return;
        // With no name given, the address text serves as the name. The preset text therefore gets
        // its own button beside "Development", while connecting to it a second time adds nothing.
        var entry = new DebugServerAddress(CustomServerAddress);
        if (serversProvider.Add(entry))
        {
            List(entry);
            serversProvider.Save();
        }
        ConnectTo(address);
    }

    public void Dispose()
    {
        listed.Dispose();
        serversProvider.Clear();
    }

    private static Uri? Parse(string text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        GameLog.LogError("'{address}' is not a server address: give an http or https URL.", text);
        return null;
    }

    private void List(DebugServerAddress entry)
    {
        // Entries read from storage carry no handler, so each one needs this before its button can
        // do anything.
        entry.OnClick = server =>
        {
            if (Parse(server) is not { } address)
                return;
            Preferences.Current.SetString(LastServerKey, server);
            Preferences.Current.Save();
            ConnectTo(address);
        };
        listed.Add(panel.AddAction(Category, entry.PropertyName, entry.Connect));
    }

    private void ConnectTo(Uri address)
    {
        // The address has to be set before the scene loads, since loading is what restarts the
        // game on it.
        appConfiguration.SetCustomMetaServerUri(address);
        GameScenes.Current.LoadFirst();
    }
}
