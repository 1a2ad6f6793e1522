/*
 * Describes one capture zone by id, centre and radius.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class ZoneInfo
{
    private ZoneInfo() { }

    public ZoneInfo(byte id, float x, float y, float z, float radius)
    {
        Id = id;
        X = x;
        Y = y;
        Z = z;
        Radius = radius;
    }

    public byte Id { get; private set; }
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Z { get; private set; }
    public float Radius { get; private set; }

    /// <summary>
    /// Lets a distance test compare squares and skip the square root: radius 5 gives 25.
    /// </summary>
    public float RadiusSqr => Radius * Radius;
}
