using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Playtest;

public static class StateComparison
{
    // The client only ever asks for offers, and learns of its purchase totals from the next push.
    private static readonly string[] ServersOwn = ["Offers", "IAPStats"];

    /// <summary>Fails unless what the client has worked out about its player and army is what the server has stored.</summary>
    public static void RequireAgreement(this GameRig rig)
    {
        // The hub handles calls in order, so an answer means that every one-way call before it is done.
        rig.Await(rig.Main.GameHub.GetRealtimeServers());
        var game = rig.Main.MetaGame;
        var stored = rig.Server.Running.StateOf(game.Player.Id);
        var (client, server) = (Values(game.Player.State, game.Army.State), Values(stored.Player, stored.Army));
        if (!client.SetEquals(server))
            throw new PlaytestException(
                $"The client has {string.Join(", ", client.Except(server).Take(5))}; the server has {string.Join(", ", server.Except(client).Take(5))}."
            );
    }

    private static HashSet<string> Values(object player, object army)
    {
        var serializer = JsonSerializer.Create(new DefaultSerializerSettings());
        var (playerJson, armyJson) = (JObject.FromObject(player, serializer), JObject.FromObject(army, serializer));
        foreach (var name in ServersOwn)
            playerJson.Remove(name);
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
