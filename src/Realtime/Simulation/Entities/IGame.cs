using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>What a system knows of the match as a whole.</summary>
public interface IGame
{
    IReadonlyTimers Timers { get; }
    MatchConsumables Consumables { get; }
    CharacterRespawnCooldowns RespawnCooldowns { get; }
    EffectsInfo EffectsInfo { get; }

    IPlayer? GetPlayer(EntityId id);
}
