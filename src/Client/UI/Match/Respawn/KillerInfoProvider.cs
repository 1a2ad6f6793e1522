/*
 * Gives the respawn screen's presenters one source for the killer: id and equipment are fixed at
 * construction, while the match figures are looked up again on each read. A change in the match
 * statistics is passed on as such a fresh lookup, until disposal ends the subscription.
 */
using R3;
using Tarnvale.Client.Match.Rooms;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Gameplay;

/// <summary>Who killed the local player: what they carry, and how their match is going.</summary>
public sealed class KillerInfoProvider : IDisposable
{
    private readonly Subject<KillerStatsPresentationData?> statsUpdated = new();
    private readonly IMatchStatsProvider matchStatsProvider;
    private readonly IDisposable subscription;

    public KillerInfoProvider(
        IMatchStatsProvider matchStatsProvider,
        KillerEquipInfo? killerEquipment,
        EntityId killerId
    )
    {
        (this.matchStatsProvider, Equipment, KillerId) = (matchStatsProvider, killerEquipment, killerId);
        // The notification's own payload is ignored. The killer is looked up again, so subscribers
        // can receive null.
        subscription = matchStatsProvider.StatsUpdated.Subscribe(_ => statsUpdated.OnNext(MatchStats));
    }

    public EntityId KillerId { get; }
    public KillerEquipInfo? Equipment { get; }

    /// <summary>Null while the statistics do not list the killer.</summary>
    public KillerStatsPresentationData? MatchStats => matchStatsProvider.GetKillerStats(KillerId);
    public Observable<KillerStatsPresentationData?> StatsUpdated => statsUpdated;

    public void Dispose() => subscription.Dispose();
}
