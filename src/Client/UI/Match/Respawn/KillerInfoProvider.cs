using R3;
using Tarnvale.Client.Match.Rooms;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Common;

namespace Tarnvale.Client.Gameplay;

/// <summary>What the respawn screen tells about the player's killer.</summary>
public sealed class KillerInfoProvider : IDisposable
{
    private readonly Subject<KillerStatsPresentationData?> statsUpdated = new();
    private readonly IMatchStatsProvider matchStatsProvider;
    private readonly IDisposable subscription;

    public KillerInfoProvider(
        IMatchStatsProvider matchStatsProvider,
        KillerEquipInfo killerEquipment,
        EntityId killerId
    )
    {
        (this.matchStatsProvider, Equipment, KillerId) = (matchStatsProvider, killerEquipment, killerId);
        subscription = matchStatsProvider.StatsUpdated.Subscribe(_ => statsUpdated.OnNext(MatchStats));
    }

    public KillerEquipInfo Equipment { get; }
    public EntityId KillerId { get; }

    /// <summary>Null while the match statistics do not list the killer.</summary>
    public KillerStatsPresentationData? MatchStats => matchStatsProvider.GetKillerStats(KillerId);
    public Observable<KillerStatsPresentationData?> StatsUpdated => statsUpdated;

    public void Dispose() => subscription.Dispose();
}
