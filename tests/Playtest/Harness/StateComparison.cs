using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Playtest;

public static class StateComparison
{
    // The client only ever asks for offers, and each side dates a purchase by its own clock.
    private static readonly string[] ServersOwn = ["Offers", "IAPStats.LastAt"];

    /// <summary>Fails unless what the client has worked out about its player and army is what the server has stored.</summary>
    public static void RequireAgreement(this GameRig rig)
    {
        // The hub handles calls in order, so an answer means that every one-way call before it is done.
        rig.Await(rig.Main.GameHub.GetRealtimeServers());
        var game = rig.Main.MetaGame;
        var stored = rig.Server.Running.StateOf(game.Player.Id);
        var client = Values(game.Player.State, game.WeeklyQuests.State, game.Army.State);
        var server = Values(stored.Player, stored.Player.WeeklyQuests, stored.Army);
        if (!client.SetEquals(server))
            throw new PlaytestException(
                $"The client has {string.Join(", ", client.Except(server).Take(5))}; the server has {string.Join(", ", server.Except(client).Take(5))}."
            );
    }

    private static HashSet<string> Values(object player, object weeklyQuests, object army)
    {
        var serializer = JsonSerializer.Create(new DefaultSerializerSettings());
        var (playerJson, armyJson) = (JObject.FromObject(player, serializer), JObject.FromObject(army, serializer));
        foreach (var path in ServersOwn)
            playerJson.SelectToken(path)!.Parent!.Remove();

        // The client's weekly track keeps a state of its own once it has been loaded.
        playerJson["WeeklyQuests"] = JObject.FromObject(weeklyQuests, serializer);
        // A chest's drop is granted here in the order of its revealing, so the same stacks may lie in another order.
        var inventory = armyJson["Inventory"]!;
        inventory["Items"] = new JArray(inventory["Items"]!.OrderBy(stack => stack.ToString(), StringComparer.Ordinal));
        return
        [
            .. playerJson
                .Descendants()
                .Concat(armyJson.Descendants())
                .OfType<JValue>()
                .Select(value => $"{value.Path} = {value.ToString(Formatting.None)}"),
        ];
    }
}
