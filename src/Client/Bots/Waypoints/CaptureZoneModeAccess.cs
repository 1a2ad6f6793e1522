using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Client.Bots;

internal static class CaptureZoneModeAccess
{
    /// <summary>For what belongs only in the graphs and trees of modes that have zones.</summary>
    public static IReadOnlyDictionary<byte, IZone> CaptureZones(this GameBase game) =>
        (game as ICaptureZoneMode)?.Zones
        ?? throw new InvalidCastException("The current game doesn't support CaptureZoneMode!");
}
