using Tarnvale.Client.Core.Threading;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Logging;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>Keeps the disconnection overlay up while any client of the meta server has lost it.</summary>
public sealed class UIConnectionListener : IConnectionListener
{
    private readonly MainThreadSynchronizationContext mainThread = MainThreadSynchronizationContext.Current;
    private readonly HashSet<Type> disconnectedClients = [];

    // Held while posting too, so that the overlay's changes arrive in the order in which they were decided.
    private readonly Lock gate = new();

    public void Disconnected(Type clientType)
    {
        lock (gate)
        {
            disconnectedClients.Add(clientType);
            PostLog("Notify {0} disconnected. Disconnected clients {1}", clientType);
            mainThread.Post(() => DisconnectedHUD.Instance?.Show(0));
        }
    }

    public void Connected(Type clientType)
    {
        lock (gate)
        {
            disconnectedClients.Remove(clientType);
            PostLog("Notify {0} connected. Disconnected clients {1}", clientType);
            if (disconnectedClients.Count == 0)
                mainThread.Post(() => DisconnectedHUD.Instance?.Hide());
        }
    }

    private void PostLog(string template, Type clientType)
    {
        var count = disconnectedClients.Count;
        mainThread.Post(() => NetLog.LogInformation(template, clientType.Name, count));
    }
}
