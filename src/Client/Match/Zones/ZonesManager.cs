/*
 * Places one ZoneView in the scene for each zone of the room's game and discards them all on
 * Dispose.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Zones;

public sealed class ZonesManager : IDisposable
{
    private readonly Template<ZoneView> zoneTemplate = BattleEnvironmentAssetsManager.Instance!.ZoneTemplate;
    private readonly List<ZoneView> zonesViews = [];

    public void SpawnZones(Room room)
    {
        // The cast throws for a game without capture zones, so call this only for modes that have
        // them.
        foreach (var zone in ((ICaptureZoneMode)room.Game).Zones.Values)
        {
            var view = zoneTemplate.Instantiate();
            view.Object.Position = new(zone.ZoneInfo.X, zone.ZoneInfo.Y, zone.ZoneInfo.Z);
            view.Setup(zone, room.Team);
            zonesViews.Add(view);
        }
    }

    public void Dispose()
    {
        zonesViews.ForEach(static view => view.Object.Discard());
        // Emptied so that a second Dispose does not discard the same views again.
        zonesViews.Clear();
    }
}
