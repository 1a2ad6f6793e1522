/*
 * Tracks which recent sequence numbers are present, giving each a slot by its remainder modulo the
 * size. Callers can use the returned slot to index their own storage of the same size. Insert
 * moves the window forward, and lookups compare the stored number, since numbers a multiple of the
 * size apart share a slot.
 */
namespace Tarnvale.Common.Realtime.State;

/// <summary>Maps the newest <see cref="Size"/> sequence numbers onto the slots of a ring and forgets older ones.</summary>
public sealed class CyclicSequence
{
    /// <summary>
    /// Marks a free slot, so it can't be used as a sequence number; Check rejects it.
    /// </summary>
    public const int EmptySequenceNumber = int.MaxValue;

    private readonly int[] sequence;

    public CyclicSequence(int size)
    {
        if (size <= 0)
            throw new ArgumentException("The size must be greater than 0", nameof(size));

        sequence = new int[size];
        Array.Fill(sequence, EmptySequenceNumber);
    }

    /// <summary>
    /// One past the highest number inserted. Remove never lowers it.
    /// </summary>
    public int NextSequenceNumber { get; private set; }

    public int Size => sequence.Length;

    public bool IsStale(int sequenceNumber)
    {
        Check(sequenceNumber);
        // With size 4 and next 10, 5 is stale and 6 is not, leaving 6 to 9. The long sum avoids
        // overflow near int.MaxValue.
        return (long)sequenceNumber + Size < NextSequenceNumber;
    }

    public bool Contains(int sequenceNumber) => FindIndex(sequenceNumber) >= 0;

    /// <summary>The slot that holds the number, or -1.</summary>
    public int FindIndex(int sequenceNumber)
    {
        Check(sequenceNumber);
        var slot = SlotOf(sequenceNumber);
        return sequence[slot] == sequenceNumber ? slot : -1;
    }

    /// <summary>The slot that the number was given, or -1 when it is stale.</summary>
    public int Insert(int sequenceNumber)
    {
        if (IsStale(sequenceNumber))
            return -1;

        if (sequenceNumber >= NextSequenceNumber)
        {
            // Clears the skipped slots, which still hold older numbers. With size 4 and next 10,
            // inserting 12 clears the slots of 6, 7 and 8; next becomes 13 and only 9 remains
            // beside 12.
            Remove(NextSequenceNumber, sequenceNumber);
            NextSequenceNumber = sequenceNumber + 1;
        }

        var slot = SlotOf(sequenceNumber);
        sequence[slot] = sequenceNumber;
        return slot;
    }

    public void Remove(int sequenceNumber) => Remove(sequenceNumber, sequenceNumber);

    public void Remove(int startSequenceNumber, int finishSequenceNumber)
    {
        Check(startSequenceNumber);
        Check(finishSequenceNumber);
        if (finishSequenceNumber < startSequenceNumber)
            throw new ArgumentException(
                "The startSequenceNumber must be less than or equal to finishSequenceNumber",
                nameof(startSequenceNumber)
            );

        // A range longer than the ring touches each slot, so one fill replaces the loop.
        if ((long)finishSequenceNumber - startSequenceNumber >= Size)
        {
            Array.Fill(sequence, EmptySequenceNumber);
            return;
        }

        for (var number = startSequenceNumber; number <= finishSequenceNumber; number++)
            sequence[SlotOf(number)] = EmptySequenceNumber;
    }

    private int SlotOf(int sequenceNumber)
    {
        var remainder = sequenceNumber % Size;
        // C# remainders keep the sign of the dividend: -3 with size 4 gives -3, then slot 1.
        return remainder < 0 ? remainder + Size : remainder;
    }

    private static void Check(int sequenceNumber)
    {
        if (sequenceNumber == EmptySequenceNumber)
            throw new ArgumentException(
                $"The {nameof(sequenceNumber)} must not be equal to {EmptySequenceNumber}",
                nameof(sequenceNumber)
            );
    }
}
