using System.Reflection;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

public enum NodeKind : byte
{
    Primitive = 0,
    Complex = 1,
    Nullable = 2,
    Root = 3,
    Fixed = 4,
    Reference = 5,
}

/// <summary>A node of a record's field tree. Whoever measures the record fills in the sizes and offsets.</summary>
public struct FieldNode
{
    public NodeKind kind;
    public int size;
    public int totalOffset;

    /// <summary>Absent on the root.</summary>
    public FieldInfo? field;
    public FieldNode[] children;

    /// <summary>The element count of a fixed buffer.</summary>
    public int length;

    public static FieldNode[] GetFieldNodes(Type type) =>
        Array.ConvertAll(ReflectionHelper.GetInstanceFields(type), Classify);

    private static FieldNode Classify(FieldInfo field)
    {
        var node = new FieldNode { field = field, children = [] };
        if (!field.FieldType.IsValueType)
            return node with { kind = NodeKind.Reference, size = IntPtr.Size, totalOffset = -1 };
        if (Detectors.IsPrimitive(field))
            return node with { kind = NodeKind.Primitive };
        if (Detectors.IsFixed(field, out var count))
            return node with { kind = NodeKind.Fixed, length = count };

        return node with
        {
            kind = Detectors.IsNullable(field) ? NodeKind.Nullable : NodeKind.Complex,
            children = GetFieldNodes(field.FieldType),
        };
    }
}
