/*
 * Models requests to the room as small value types, told apart by type alone because
 * IServiceCommandData has no members. Handling one through that interface boxes it.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>A request that steers the room rather than the simulation.</summary>
public interface IServiceCommandData;

public readonly record struct JoinGameCommandData(PlayerId PlayerId) : IServiceCommandData;

public readonly record struct SpawnCharacterCommandData(CharacterName CharacterName) : IServiceCommandData;

public readonly record struct SpawnBotCharacterCommandData(BotId BotId, CharacterName CharacterName)
    : IServiceCommandData;

/// <summary>
/// Has no payload, so any two instances are equal.
/// </summary>
public readonly record struct ReadyToTakeBotControlCommandData : IServiceCommandData;

public readonly record struct RequestBotControlCommandData : IServiceCommandData;
