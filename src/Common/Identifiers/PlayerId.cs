/*
 * Wraps a Guid, which the constructor refuses if empty. Other id types don't convert to it
 * implicitly, which prevents mix-ups.
 */
namespace Tarnvale.Common;

/// <summary>A player's account.</summary>
public readonly record struct PlayerId
{
    private readonly Guid value;

    public PlayerId(Guid value) => this.value = GuidId.NonEmpty(value);

    public static implicit operator PlayerId(Guid value) => new(value);

    public static implicit operator Guid(PlayerId id) => id.value;

    public override string ToString() => value.ToString();
}
