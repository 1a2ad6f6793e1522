/*
 * Moves transforms through the bit streams in three forms: in full, as small differences from a
 * baseline, and as a diff of the axes that changed. Each writer has a reader that takes the values
 * in the same order, X, Y, Z, yaw, pitch, with the same Quantisation ranges. The two forms with a
 * baseline decode correctly only against the baseline that the writer used, because whatever is
 * left out of the stream is taken from it.
 */
using Tarnvale.Common.Realtime.Data;
using static Tarnvale.Common.Realtime.Constants;

namespace Tarnvale.Common.Realtime.Serialization;

public static class TransformBitStreamExtensions
{
    public static void WriteManual(this TypedBitOutStream stream, in TransformComponent transform)
    {
        stream.WriteFloat(transform.Position.X, Quantisation.X);
        stream.WriteFloat(transform.Position.Y, Quantisation.Y);
        stream.WriteFloat(transform.Position.Z, Quantisation.Z);
        stream.WriteFloat(transform.Rotation.Yaw, Quantisation.Yaw);
        stream.WriteFloat(transform.Rotation.Pitch, Quantisation.Pitch);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the whole position is read before yaw and
    /// pitch. Reordering them would misread the stream.
    /// </summary>
    public static TransformComponent ReadTransform(this TypedBitInStream stream) =>
        new(
            new Position(
                stream.ReadFloat(Quantisation.X),
                stream.ReadFloat(Quantisation.Y),
                stream.ReadFloat(Quantisation.Z)
            ),
            stream.ReadFloat(Quantisation.Yaw),
            stream.ReadFloat(Quantisation.Pitch)
        );

    /// <summary>The form of command batches: an axis that moved a little travels as the difference, in a few bits.</summary>
    public static void WriteTransformDelta(
        this TypedBitOutStream stream,
        in TransformComponent baseline,
        in TransformComponent updated
    )
    {
        // NearEquals decides what counts as a change. A difference that it tolerates is not sent,
        // and the reader keeps the baseline's value.
        var moved = !updated.Position.NearEquals(baseline.Position);
        var turned = !updated.Rotation.NearEquals(baseline.Rotation);
        // An unchanged transform costs this one bit. Otherwise two more flags tell which half
        // follows: a transform that only turned writes 1, 0, 1 and then the yaw and pitch axes.
        stream.WriteBool(moved || turned);
        if (!moved && !turned)
            return;

        stream.WriteBool(moved);
        if (moved)
        {
            stream.WriteAxis(baseline.Position.X, updated.Position.X, Quantisation.X, Limits.DeltaXZThreshold);
            stream.WriteAxis(baseline.Position.Y, updated.Position.Y, Quantisation.Y, Limits.DeltaYThreshold);
            stream.WriteAxis(baseline.Position.Z, updated.Position.Z, Quantisation.Z, Limits.DeltaXZThreshold);
        }

        stream.WriteBool(turned);
        if (turned)
        {
            stream.WriteAxis(baseline.Rotation.Yaw, updated.Rotation.Yaw, Quantisation.Yaw, Limits.DeltaYawThreshold);
            stream.WriteAxis(
                baseline.Rotation.Pitch,
                updated.Rotation.Pitch,
                Quantisation.Pitch,
                Limits.DeltaPitchThreshold
            );
        }
    }

    /// <summary>
    /// Takes the flags and axes exactly as WriteTransformDelta puts them. The thresholds must match
    /// too, since they set the range in which a difference is coded.
    /// </summary>
    public static TransformComponent ReadTransformDelta(this TypedBitInStream stream, in TransformComponent baseline)
    {
        // Nothing was sent beyond the flag, so the baseline is returned as it is, without the
        // clamp below.
        if (!stream.ReadBool())
            return baseline;

        // Starting from a copy of the baseline lets a half whose flag is off keep its old value.
        var read = baseline;
        if (stream.ReadBool())
            read.Position = new Position(
                stream.ReadAxis(baseline.Position.X, Quantisation.X, Limits.DeltaXZThreshold),
                stream.ReadAxis(baseline.Position.Y, Quantisation.Y, Limits.DeltaYThreshold),
                stream.ReadAxis(baseline.Position.Z, Quantisation.Z, Limits.DeltaXZThreshold)
            );
        if (stream.ReadBool())
            read.Rotation = new Rotation(
                stream.ReadAxis(baseline.Rotation.Yaw, Quantisation.Yaw, Limits.DeltaYawThreshold),
                stream.ReadAxis(baseline.Rotation.Pitch, Quantisation.Pitch, Limits.DeltaPitchThreshold)
            );

        // A rounded difference can carry a value at the edge of the arena beyond it.
        read.Clamp();
        return read;
    }

    /// <summary>The form of snapshots: each axis that changed at all travels in full.</summary>
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in TransformComponent baseline,
        in TransformComponent updated
    ) => stream.WriteComponentDiff(baseline, updated, WriteFields);

    public static TransformComponent ReadManualDiff(this TypedBitInStream stream, in TransformComponent baseline) =>
        stream.ReadComponentDiff(baseline, ReadFields);

    /// <summary>
    /// Only IsConfirmed is compared and sent, directly through its own diff and without the
    /// WriteComponentDiff step that the transform uses.
    /// </summary>
    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        in TransformConfirmedComponent baseline,
        in TransformConfirmedComponent updated
    ) => stream.WriteManualDiff(baseline.IsConfirmed, updated.IsConfirmed);

    public static TransformConfirmedComponent ReadManualDiff(
        this TypedBitInStream stream,
        in TransformConfirmedComponent baseline
    ) => new() { IsConfirmed = stream.ReadManualDiff(baseline.IsConfirmed) };

    /// <summary>
    /// The single | is essential, because it evaluates both sides. With || the first axis to return
    /// true would stop the later ones from being written, while ReadFields still reads all five and
    /// would lose its place in the stream.
    /// </summary>
    private static bool WriteFields(
        TypedBitOutStream stream,
        in TransformComponent baseline,
        in TransformComponent updated
    ) =>
        stream.WriteManualDiff(baseline.Position.X, updated.Position.X, Quantisation.X)
        | stream.WriteManualDiff(baseline.Position.Y, updated.Position.Y, Quantisation.Y)
        | stream.WriteManualDiff(baseline.Position.Z, updated.Position.Z, Quantisation.Z)
        | stream.WriteManualDiff(baseline.Rotation.Yaw, updated.Rotation.Yaw, Quantisation.Yaw)
        | stream.WriteManualDiff(baseline.Rotation.Pitch, updated.Rotation.Pitch, Quantisation.Pitch);

    /// <summary>
    /// The counterpart of WriteFields: each axis is read against its own baseline value, in the
    /// order in which it was written.
    /// </summary>
    private static TransformComponent ReadFields(TypedBitInStream stream, in TransformComponent baseline) =>
        new(
            new Position(
                stream.ReadManualDiff(baseline.Position.X, Quantisation.X),
                stream.ReadManualDiff(baseline.Position.Y, Quantisation.Y),
                stream.ReadManualDiff(baseline.Position.Z, Quantisation.Z)
            ),
            stream.ReadManualDiff(baseline.Rotation.Yaw, Quantisation.Yaw),
            stream.ReadManualDiff(baseline.Rotation.Pitch, Quantisation.Pitch)
        );

    /// <summary>
    /// Writes a flag and then either the difference or the full value, whichever the flag
    /// announces. With a threshold of 2, a move from 10 to 11.5 writes a set bit and 1.5 in the
    /// narrow range, while a move from 10 to 15 writes a clear bit and 15 in the full range.
    /// </summary>
    private static void WriteAxis(
        this TypedBitOutStream stream,
        float baseline,
        float updated,
        in Quantisation range,
        float threshold
    )
    {
        var delta = updated - baseline;
        // The bound is inclusive, so range.Delta(threshold) has to cover a difference of exactly
        // the threshold.
        var isSmall = MathF.Abs(delta) <= threshold;
        stream.WriteBool(isSmall);
        if (isSmall)
            stream.WriteFloat(delta, range.Delta(threshold));
        else
            stream.WriteFloat(updated, range);
    }

    /// <summary>
    /// The flag has to be read first, as it selects the range of the value behind it. Only a
    /// difference is added to the baseline; a full value replaces it.
    /// </summary>
    private static float ReadAxis(
        this TypedBitInStream stream,
        float baseline,
        in Quantisation range,
        float threshold
    ) => stream.ReadBool() ? baseline + stream.ReadFloat(range.Delta(threshold)) : stream.ReadFloat(range);
}
