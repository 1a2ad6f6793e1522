using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>Flattens a record's field tree into the byte ranges that it occupies.</summary>
public static class UnsafeLayout
{
    /// <param name="isTerminal">Whether a nested record counts as one field instead of as its members.</param>
    public static void GetLayout(in FieldNode node, List<FieldLayout> list, Func<Type, bool> isTerminal)
    {
        switch (node.kind)
        {
            case NodeKind.Complex or NodeKind.Nullable when !isTerminal(node.field!.FieldType):
                foreach (var child in node.children)
                    GetLayout(child, list, isTerminal);
                break;
            case NodeKind.Complex or NodeKind.Nullable or NodeKind.Primitive or NodeKind.Fixed or NodeKind.Reference:
                Add(node.totalOffset, node.size, node.field!, list);
                break;
            default:
                throw new NotImplementedException($"{node.kind} is not supported");
        }
    }

    /// <summary>The layout of a node that flattens to a single field.</summary>
    public static FieldLayout GetLayout(in FieldNode node, Func<Type, bool> isTerminal)
    {
        List<FieldLayout> list = [];
        GetLayout(node, list, isTerminal);
        return list.Single();
    }

    /// <summary>Returns the offset after the field.</summary>
    public static int Add(int offset, int size, FieldInfo field, List<FieldLayout> list)
    {
        list.Add(new FieldLayout(offset, size, field));
        return offset + size;
    }

    /// <summary>The fields in order of offset, with the gaps between and after them.</summary>
    public static List<FieldLayoutBase> AddPaddings<T>(IEnumerable<FieldLayout> fields)
        where T : struct
    {
        List<FieldLayoutBase> layout = [];

        // Fields of a union overlap, so a gap starts at the furthest end so far, not at the last field's.
        var end = 0;
        foreach (var field in fields.OrderBy(field => field.Offset))
        {
            if (field.Offset > end)
                layout.Add(new Padding(end, field.Offset - end));
            layout.Add(field);
            end = Math.Max(end, field.End);
        }

        if (end < Unsafe.SizeOf<T>())
            layout.Add(new Padding(end, Unsafe.SizeOf<T>() - end));
        return layout;
    }

    /// <summary>Marks a nullable field of a record as holding a value.</summary>
    public sealed class NullableTwiddler(int hasValueOffset)
    {
        public void Twiddle(Span<byte> record) => record[hasValueOffset] = 1;
    }
}
