using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Hosting;

/// <summary>Decides which client drives which bot.</summary>
internal sealed class BotHosting(Match match)
{
    // A host asks for a respawn once, five seconds after it saw the death. One that never saw it never asks.
    private static readonly int ForgottenAfter = Constants.ToTicks(15_000);

    private readonly BotControlTakenEventDataSerializer writer = new();
    private readonly Dictionary<Participant, RoomClient> hosts = [];

    public bool IsHost(RoomClient client, Participant bot) => hosts.GetValueOrDefault(bot) == client;

    public bool IsHost(RoomClient client) => hosts.ContainsValue(client);

    public void Release(RoomClient leaver)
    {
        foreach (var (bot, host) in hosts)
        {
            if (host == leaver)
                hosts.Remove(bot);
        }
    }

    public void Update(List<RoomClient> clients)
    {
        foreach (var bot in match.Participants)
        {
            if (!bot.Seat.IsBot)
                continue;

            var isHosted = hosts.ContainsKey(bot);
            if (bot.Fighter is { IsDead: true } fallen)
            {
                // A client that is handed a body waits for it to stand up, so the dead are revived first.
                if (!isHosted || match.Tick - fallen.LastTimeKilledAt >= ForgottenAfter)
                    bot.RequestedCharacter ??= fallen.Info;
            }
            else if (!isHosted && clients.Find(static client => client.CanHostBots) is { } client)
            {
                HandOver(bot, client);
            }
        }
    }

    /// <summary>Seats a copy of the first bot in the smaller team. False when there is no bot to copy or no room.</summary>
    public bool TryAddBotFor(RoomClient client)
    {
        var participants = match.Participants;
        if (
            participants.Count >= Constants.MaxPlayersCount
            || participants.Find(each => each.Seat.IsBot)?.Seat.Player is not { } model
        )
            return false;

        var team =
            participants.Count(each => each.Team == TeamNo.First) * 2 < participants.Count
                ? TeamNo.First
                : TeamNo.Second;
        var copy = new PlayerInfo(
            Guid.NewGuid(),
            $"{model.Nickname}{participants.Count + 1}",
            model.Level,
            model.PvpRating,
            model.Characters,
            model.Consumables
        );
        HandOver(match.AddSeat(new Seat(copy, team, IsBot: true)), client);
        return true;
    }

    private void HandOver(Participant bot, RoomClient client)
    {
        hosts[bot] = client;
        client.Connection.SendReliable(
            writer.Serialize(
                new BotControlTakenEventData(
                    bot.Team,
                    bot.Seat.Player.Id,
                    [.. bot.Seat.Player.Characters.Cast<BotCharacterInfo>()],
                    bot.DescribeConsumables(),
                    match.RespawnCooldowns.GetCooldownEndTicks(bot.Id),
                    bot.Id
                )
            )
        );
    }
}
