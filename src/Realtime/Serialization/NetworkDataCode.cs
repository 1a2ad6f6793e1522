/*
 * Numbers the kinds of datagram. The values are wire format, so a new kind takes an unused number
 * and the existing ones keep theirs.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The first byte of every realtime datagram.</summary>
public enum NetworkDataCode : byte
{
    SimulationState = 0,
    ServerError = 1,
    GameJoined = 2,
    BotControlTaken = 3,
    GameEnded = 4,
    MatchStats = 5,
    Notification = 6,
    SimulationCommand = 7,
    ReadyToTakeBotControlCommand = 8,
    SpawnCharacterCommand = 9,
    SpawnBotCharacterCommand = 10,
    JoinGameCommand = 11,
    RequestBotControlCommand = 12,
}
