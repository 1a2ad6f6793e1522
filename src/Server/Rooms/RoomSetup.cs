using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Server.Rooms;

/// <summary>A place in a room. A bot's characters are <see cref="BotCharacterInfo"/> records.</summary>
public sealed record Seat(PlayerInfo Player, TeamNo Team, bool IsBot = false);

/// <summary>A match as matchmaking has arranged it. The seats get the entity ids 1, 2, 3... in their order.</summary>
public sealed record RoomSetup(RoomId Id, IMatchModeInfo Mode, IReadOnlyList<Seat> Seats);
