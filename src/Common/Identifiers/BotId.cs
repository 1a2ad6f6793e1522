namespace Tarnvale.Common;

/// <summary>A bot that the server has placed in a match.</summary>
public readonly record struct BotId
{
    private readonly Guid value;

    public BotId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator BotId(Guid value) => new(value);

    public static implicit operator Guid(BotId id) => id.value;

    public override string ToString() => value.ToString();
}
