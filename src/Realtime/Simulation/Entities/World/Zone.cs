/*
 * Joins a zone's changing state with its fixed layout. ApplyState replaces only the state, so it
 * must belong to the same zone as ZoneInfo.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

public interface IZone : IEntity<byte>
{
    ref ZoneState State { get; }
    ZoneInfo ZoneInfo { get; }

    void ApplyState(IRef<ZoneState> zoneStateRef);
    bool IsInside(IPlayer player);
}

public sealed class Zone(IRef<ZoneState> zoneStateRef, ZoneInfo zoneInfo) : IZone
{
    private IRef<ZoneState> zoneStateRef = zoneStateRef;

    public byte Id => State.Id;

    public ref ZoneState State => ref zoneStateRef.Value;

    public ZoneInfo ZoneInfo { get; } = zoneInfo;

    public void ApplyState(IRef<ZoneState> zoneStateRef) => this.zoneStateRef = zoneStateRef;

    /// <summary>
    /// Tests X and Z only, with no height passed, and uses the squared radius.
    /// </summary>
    public bool IsInside(IPlayer player) => player.Transform.IsInside(ZoneInfo.X, ZoneInfo.Z, ZoneInfo.RadiusSqr);
}
