/*
 * Describes a record's memory as runs of bytes, each a field or a gap, and prints them for a
 * person to read. The base record formats the range, and the derived ones supply only the
 * description.
 */
using System.Reflection;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>A run of bytes in a record's memory.</summary>
public abstract record FieldLayoutBase(int Offset, int Size)
{
    /// <summary>
    /// Exclusive: offset 4 and size 4 give 8, though the text shows 4-7.
    /// </summary>
    public int End => Offset + Size;

    protected abstract string NameOrDescription { get; }

    /// <summary>
    /// Sealed because each derived record would otherwise generate its own ToString and lose this
    /// format.
    /// </summary>
    public sealed override string ToString()
    {
        var (range, unit) = Size == 1 ? ($"{Offset}", "byte") : ($"{Offset}-{End - 1}", "bytes");
        return $"{range, 5}: {NameOrDescription} ({Size} {unit})";
    }
}

public sealed record FieldLayout(int Offset, int Size, FieldInfo Field) : FieldLayoutBase(Offset, Size)
{
    protected override string NameOrDescription => $"{Field.FieldType.Name} {Field.Name}";
}

public sealed record Padding(int Offset, int Size) : FieldLayoutBase(Offset, Size)
{
    protected override string NameOrDescription => "padding";
}
