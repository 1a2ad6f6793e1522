namespace Tarnvale.Common.Realtime.Data;

/// <summary>Everything a client needs to build the room it was admitted to.</summary>
/// <param name="CharacterId">The joining player's entity.</param>
/// <param name="Tick">The world tick from which the client starts its clocks.</param>
public sealed record GameJoinedEventData(
    IMatchModeInfo ModeInfo,
    RoomId RoomId,
    TeamNo TeamNo,
    CharacterInfo[] Characters,
    ConsumablesData Consumables,
    RespawnCooldownData[] RespawnCooldowns,
    EntityId CharacterId,
    int Tick,
    int TimeStamp
);
