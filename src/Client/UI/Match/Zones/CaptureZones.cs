using R3;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.UI.Match;

/// <summary>The zones of a match in their order, brought up to date after every world state.</summary>
public abstract class CaptureZones<TZone> : IDisposable
    where TZone : CaptureZone
{
    private readonly List<TZone> zones;
    private readonly IDisposable subscription;

    protected CaptureZones(CaptureZoneModeGame game, Func<IZone, TZone> createZone)
    {
        zones = [.. game.Zones.Values.Select(createZone)];
        subscription = game.StateUpdated.Subscribe(_ => zones.ForEach(static zone => zone.StateUpdatedHandler()));
    }

    protected IReadOnlyList<TZone> All => zones;

    public void Dispose() => subscription.Dispose();
}
