using System.Numerics;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Playtest;

/// <summary>
/// Counts the lives in which a bot stayed within a metre for ten seconds. Only a sniper on its perch is meant to stand
/// that long, so this also finds a tree that has run out of things to do.
/// </summary>
public sealed class StuckBots(IReadOnlyList<BotCharacter> bots)
{
    private const float Metres = 1;
    private const float Seconds = 10;

    private readonly Dictionary<IClientPlayer, (Vector3 Place, float Since)> stays = [];
    private readonly HashSet<IClientPlayer> stuck = [];

    public int Count => stuck.Count;

    public void Observe()
    {
        foreach (var bot in bots)
        {
            var life = bot.Model;
            Vector3 place = life.Transform.Position;
            if (
                !stays.TryGetValue(life, out var stay)
                || Vector3.Distance(stay.Place, place) > Metres
                || !WantsToMove(bot)
            )
                stays[life] = (place, Time.Now);
            else if (Time.Now - stay.Since > Seconds && stuck.Add(life))
                Console.Error.WriteLine($"A {life.CharacterName} bot is stuck at {place}.");
        }
    }

    private static bool WantsToMove(BotCharacter bot) =>
        bot.Model.IsAlive
        && bot.NavigationController
            is not {
                HasArrivedToSelectedWaypoint: true,
                RemainingDistance: 0,
                SelectedTacticalWaypoint.WaypointActions: [SniperZoneAction]
            };
}
