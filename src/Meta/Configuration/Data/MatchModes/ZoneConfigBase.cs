/*
 * Describes a capture zone by id, position and radius. The subclasses add no data but keep the
 * zones of the two modes apart by type, so a domination zone cannot enter an assault list.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data;

public abstract class ZoneConfigBase
{
    protected ZoneConfigBase() { }

    protected ZoneConfigBase(byte id, float x, float y, float z, float radius) =>
        (Id, X, Y, Z, Radius) = (id, x, y, z, radius);

    public byte Id { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public float Radius { get; set; }
}

public sealed class DominationZoneConfig : ZoneConfigBase
{
    public DominationZoneConfig() { }

    /// <summary>
    /// Constructors are not inherited, so each subclass declares both and passes the values to the
    /// base.
    /// </summary>
    public DominationZoneConfig(byte id, float x, float y, float z, float radius)
        : base(id, x, y, z, radius) { }
}

public sealed class AssaultZoneConfig : ZoneConfigBase
{
    public AssaultZoneConfig() { }

    public AssaultZoneConfig(byte id, float x, float y, float z, float radius)
        : base(id, x, y, z, radius) { }
}
