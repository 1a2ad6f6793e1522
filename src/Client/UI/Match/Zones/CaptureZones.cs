using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

/// <summary>The zones of a match in their order, brought up to date after every world state.</summary>
public abstract class CaptureZones : IDisposable
{
    private readonly List<CaptureZone> zones;
    private readonly IDisposable subscription;

    protected CaptureZones(CaptureZoneModeGame game, int timeplayersToCapture, TeamNo playerTeam)
    {
        zones = [.. game.Zones.Values.Select(zone => new CaptureZone(zone, timeplayersToCapture, playerTeam))];
        subscription = game.StateUpdated.Subscribe(_ => zones.ForEach(static zone => zone.StateUpdatedHandler()));
    }

    public IReadOnlyList<CaptureZone> Zones => zones;

    public void Dispose() => subscription.Dispose();
}
