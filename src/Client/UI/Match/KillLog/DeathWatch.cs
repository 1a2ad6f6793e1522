/*
 * Keeps one kill subscription per player id and hands the first kill of each life to a callback.
 * The constructor subscribes to the game's joins, respawns, departures and world clears, then
 * picks up the players already alive. Every path into the dictionary goes through Follow, and
 * every path out through Forget or ForgetAll, which dispose what they remove.
 */
using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

/// <summary>Reports each player's death once. Every life is a new player object, whose kill stream is followed anew.</summary>
public sealed class DeathWatch : IDisposable
{
    private readonly CompositeDisposable subscriptions;
    private readonly Dictionary<EntityId, IDisposable> playersKilledSubscriptions = [];
    private readonly Action<KilledServerEvent> killed;

    public DeathWatch(GameBase game, Action<KilledServerEvent> killed)
    {
        this.killed = killed;
        subscriptions = new(
            game.RemotePlayerRespawned.Subscribe(respawn => Follow(game.Players[respawn.RemotePlayerId])),
            game.LocalPlayerRespawned.Subscribe(respawn => Follow(respawn.ClientPlayer.Events)),
            game.RemotePlayerJoined.Subscribe(join => Follow(join.RemotePlayer)),
            game.RemotePlayerLeaved.Subscribe(leave => Forget(leave.RemotePlayer.Id)),
            game.WorldCleared.Subscribe(_ => ForgetAll())
        );

        if (game.LocalPlayer is { IsAlive: true } localPlayer)
            Follow(localPlayer.Events);
        // Players already in the game may have joined before the subscriptions above existed, so
        // they are picked up by hand.
        foreach (var player in game.Players.Values)
            Follow(player);
    }

    public void Dispose()
    {
        // The game's streams end first, so no respawn can add a player after the dictionary is
        // emptied.
        subscriptions.Dispose();
        ForgetAll();
    }

    private void Follow(IRemotePlayer player)
    {
        if (player.IsAlive)
            Follow(player.Events);
    }

    private void Follow(IPlayerEvents player)
    {
        // The indexer would overwrite an older life's subscription without disposing it, so that
        // one is removed first.
        Forget(player.Id);
        playersKilledSubscriptions[player.Id] = player.Killed.Take(1).Subscribe(killed);
    }

    private void Forget(EntityId id)
    {
        if (playersKilledSubscriptions.Remove(id, out var subscription))
            subscription.Dispose();
    }

    private void ForgetAll()
    {
        foreach (var subscription in playersKilledSubscriptions.Values)
            subscription.Dispose();
        playersKilledSubscriptions.Clear();
    }
}
