/*
 * Receives deaths from a DeathWatch, looks up both players in the game at that moment, and
 * publishes an entry to whoever subscribes to KillLogGenerated.
 */
using R3;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;

namespace Tarnvale.Client.UI.Match;

/// <summary>Turns every death of the match into an entry of the kill log.</summary>
public sealed class KillLogModelProvider : IDisposable
{
    private readonly GameBase game;
    private readonly Subject<KillLogItemModelProvider> killLogGenerated = new();
    private readonly DeathWatch deaths;

    public KillLogModelProvider(GameBase game)
    {
        this.game = game;
        deaths = new(game, Record);
    }

    public Observable<KillLogItemModelProvider> KillLogGenerated => killLogGenerated;

    public void Dispose() => deaths.Dispose();

    private void Record(KilledServerEvent kill)
    {
        // An entry needs its victim, so a kill whose victim is not found is dropped, while a
        // missing killer goes on as null.
        if (game.GetPlayer(kill.Killed) is { } victim)
            killLogGenerated.OnNext(
                new(game.GetPlayer(kill.ActorId), victim, kill.DamageSource, game.LocalPlayerTeam, game.LocalPlayerId)
            );
    }
}
