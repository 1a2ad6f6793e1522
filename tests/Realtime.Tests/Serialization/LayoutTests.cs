/*
 * Tests the helpers that describe how records lie in memory and how their fields are limited on
 * the wire. One test reads fields into a byte record at given offsets; others derive limits from
 * types, flatten a type into fields and fill gaps with padding. Union, at the end, supplies
 * overlapping fields and gaps for them.
 */
using System.Runtime.InteropServices;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Realtime.Serialization.Layout;

namespace Tarnvale.Realtime.Tests.Serialization;

public sealed class LayoutTests
{
    [Fact]
    public void Fields_are_read_into_their_place_in_the_record()
    {
        // The range 10 to 20 has 11 values and takes four bits, so the low 5 of 55 reads as 15, or
        // 0F. The next eight bits straddle both bytes and give 05, which is zigzag for -3, stored
        // as FD FF at offset 2. Byte 1 is not touched.
        var stream = new TypedBitInStream(Wire.Hex("55 00"));
        var record = new byte[4];
        var level = new StructFieldInfo
        {
            Type = typeof(byte),
            KnownType = KnownTypes.u8,
            compress = true,
            compressions = new LimitAttribute((byte)10, (byte)20).compressions,
        };

        stream.ReadPrimitive(record, level);
        stream.ReadPrimitive(record, new() { Offset = 2, KnownType = KnownTypes.i16 });

        Assert.Equal(Wire.Hex("0F 00 FD FF"), record);
        Assert.Throws<NotImplementedException>(() =>
            stream.ReadPrimitive(record, level with { KnownType = KnownTypes.f64 })
        );
    }

    [Fact]
    public void Limits_come_from_enumerations_and_must_be_in_order()
    {
        // The lowest and highest members of the enumeration become the limits.
        Assert.Equal("(2, 29)", new LimitAttribute(typeof(CharacterName)).compressions.ToString());
        Assert.Equal("(-5, 5)", new LimitAttribute(typeof(EntityId), -5, 5).compressions.ToString());
        Assert.Throws<ArgumentException>(() => new LimitAttribute(typeof(Union), 0, 1));
        Assert.Throws<ArgumentException>(() => new LimitAttribute(2L, 1L));
        Assert.Throws<ArgumentException>(() => new LimitAttribute(0f, 1f, 1f));
    }

    [Fact]
    public void A_field_tree_flattens_down_to_its_terminal_types()
    {
        var nodes = FieldNode.GetFieldNodes(typeof((string, decimal, int?, Union)));
        Assert.Equal(
            [NodeKind.Reference, NodeKind.Primitive, NodeKind.Nullable, NodeKind.Complex],
            nodes.Select(node => node.kind)
        );

        // GetLayout appends to the same list, so the order of the nodes is kept. The predicate
        // stops at int?, which stays one field, while Union is replaced by its three fields.
        List<FieldLayout> fields = [];
        foreach (var node in nodes)
            UnsafeLayout.GetLayout(node, fields, Detectors.IsNullable);
        Assert.Equal(["Item1", "Item2", "Item3", "Whole", "Part", "Tail"], fields.Select(field => field.Field.Name));
    }

    [Fact]
    public void Gaps_are_padded_but_overlaps_are_not()
    {
        // The fields are given out of order and come back sorted by offset. Part lies inside Whole
        // and adds no gap; bytes 4 and 5 are free before Tail, and byte 7 follows from the size of
        // 8.
        var layout = UnsafeLayout.AddPaddings<Union>([Field("Tail", 6, 1), Field("Whole", 0, 4), Field("Part", 1, 1)]);

        Assert.Equal(
            [
                "  0-3: Int32 Whole (4 bytes)",
                "    1: Byte Part (1 byte)",
                "  4-5: padding (2 bytes)",
                "    6: Byte Tail (1 byte)",
                "    7: padding (1 byte)",
            ],
            layout.Select(entry => entry.ToString())
        );

        static FieldLayout Field(string name, int offset, int size) => new(offset, size, typeof(Union).GetField(name)!);
    }

    [Theory]
    [InlineData(typeof(int), true)]
    [InlineData(typeof(string), true)]
    [InlineData(typeof(Uri), true)]
    [InlineData(typeof(Stream), false)]
    [InlineData(typeof(List<>), false)]
    [InlineData(typeof(void), false)]
    public void Only_concrete_types_can_be_measured(Type type, bool expected) =>
        Assert.Equal(expected, ReflectionHelper.TryCreateInstanceSafe(type).Success);

    [Fact]
    public void Bit_offsets_wrap_at_the_width_of_the_operand()
    {
        byte value = 0b10;

        // Offset 9 wraps to 1 in a byte, so the set bit is cleared, its old value is returned and
        // all eight bits are zero. In a ushort 31 wraps to 15, which gives 0x8000.
        Assert.True(BitOperations.ComplementBit(ref value, 9));
        Assert.Equal(8, BitOperations.LeadingZeroCount(value));
        Assert.Equal(0x8000, BitOperations.InsertBit((ushort)0, 31));
    }

    /// <summary>
    /// The explicit size matters: without it the struct would not be sure to reach past Tail, and
    /// the last padding entry depends on that.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 8)]
    public struct Union
    {
        [FieldOffset(0)]
        public int Whole;

        [FieldOffset(1)]
        public byte Part;

        [FieldOffset(6)]
        public byte Tail;
    }
}
