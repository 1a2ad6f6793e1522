/*
 * Sends a player's armor as its difference from a baseline and rebuilds it from the same baseline.
 * The public pair hands the private field methods to the shared component diff helpers.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

public static class ArmorBitStreamExtensions
{
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in ArmorComponent baseline,
        in ArmorComponent updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    public static ArmorComponent ReadManualDiff(this TypedBitInStream stream, in ArmorComponent baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// The single | runs both writes even when the first returns true; with || a changed Armor
    /// would leave MaxArmor out.
    /// </summary>
    private static bool WriteFields(TypedBitOutStream stream, in ArmorComponent baseline, in ArmorComponent updated) =>
        stream.WriteManualDiff(baseline.Armor, updated.Armor)
        | stream.WriteManualDiff(baseline.MaxArmor, updated.MaxArmor);

    private static ArmorComponent ReadFields(TypedBitInStream stream, in ArmorComponent baseline) =>
        new() { Armor = stream.ReadManualDiff(baseline.Armor), MaxArmor = stream.ReadManualDiff(baseline.MaxArmor) };
}
