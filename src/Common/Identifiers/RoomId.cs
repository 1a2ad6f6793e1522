/*
 * Wraps a Guid that must not be empty. The implicit conversion from Guid uses the constructor and
 * so throws likewise.
 */
namespace Tarnvale.Common;

/// <summary>One match on a game server.</summary>
public readonly record struct RoomId
{
    private readonly Guid value;

    public RoomId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator RoomId(Guid value) => new(value);

    public static implicit operator Guid(RoomId id) => id.value;

    public override string ToString() => value.ToString();
}
