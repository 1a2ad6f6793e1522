namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The only clock that the meta-game rules read.</summary>
public interface IDateTimeProvider
{
    DateTime UtcNow { get; }
}
