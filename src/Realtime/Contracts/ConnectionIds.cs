using System.Globalization;

namespace Tarnvale.Server.Contracts.Pipeline;

/// <summary>One transport peer of the game server.</summary>
public readonly record struct PeerId(uint Value)
{
    public static implicit operator PeerId(uint value) => new(value);

    public static implicit operator uint(PeerId id) => id.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One client connection. It shares its number with its peer.</summary>
public readonly record struct ClientId(uint Value)
{
    public static implicit operator ClientId(uint value) => new(value);

    public static implicit operator uint(ClientId id) => id.Value;

    public static implicit operator ClientId(PeerId id) => new(id.Value);

    public static implicit operator PeerId(ClientId id) => new(id.Value);

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}
