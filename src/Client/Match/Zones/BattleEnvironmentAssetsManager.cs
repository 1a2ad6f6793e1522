/*
 * Makes the zone template reachable through the singleton's Instance, from which ZonesManager
 * takes it.
 */
using Tarnvale.Client.Common.Singleton;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Match.Zones;

public sealed class BattleEnvironmentAssetsManager(Template<ZoneView> zoneTemplate)
    : Singleton<BattleEnvironmentAssetsManager>
{
    public Template<ZoneView> ZoneTemplate => zoneTemplate;
}
