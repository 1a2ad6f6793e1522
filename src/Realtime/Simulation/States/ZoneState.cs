/*
 * Holds one capture zone's owner, progress and flags as a value, with a helper that copies it into
 * existing storage.
 */
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Data;

public record struct ZoneState : IEntity<byte>
{
    public byte Id;
    public TeamNo OwnerTeam;
    public float Progress;

    /// <summary>Progress kept from an earlier attempt.</summary>
    public float SavedProgress;
    public bool Captured;
    public bool IsDispute;

    public ZoneState(byte id, TeamNo ownerTeam, float progress, float savedProgress, bool captured, bool dispute)
    {
        Id = id;
        OwnerTeam = ownerTeam;
        Progress = progress;
        SavedProgress = savedProgress;
        Captured = captured;
        IsDispute = dispute;
    }

    /// <summary>
    /// Explicit because the public field already takes the name Id, and a field cannot implement an
    /// interface property.
    /// </summary>
    readonly byte IEntity<byte>.Id => Id;
}

public static class ZoneStateExtensions
{
    /// <summary>
    /// Struct assignment overwrites every field of the target.
    /// </summary>
    public static void Clone(this in ZoneState from, ref ZoneState to) => to = from;
}
