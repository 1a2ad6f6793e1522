using Tarnvale.Common.Metagame.Communication;

namespace Tarnvale.Client.Metagame.Communication;

/// <summary>The only way in which the game sends the player's actions to the meta server.</summary>
public interface IGameHubClient : IMetaHubClient, IGameHub
{
    /// <summary>Passes the server's pushes to the observer, on the main thread. It outlasts reconnections.</summary>
    void Subscribe(IGameHubObserver observer);
    void Unsubscribe();
}
