/*
 * Describes one place where a player can spawn, by position, yaw and group number; TeamInfo holds
 * an array of these for its team.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class SpawnPointInfo
{
    private SpawnPointInfo() { }

    public SpawnPointInfo(float x, float y, float z, float yaw, byte spawnPointGroup)
    {
        X = x;
        Y = y;
        Z = z;
        Yaw = yaw;
        SpawnPointGroup = spawnPointGroup;
    }

    public float X { get; private set; }
    public float Y { get; private set; }
    public float Z { get; private set; }
    public float Yaw { get; private set; }
    public byte SpawnPointGroup { get; private set; }
}
