using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;

namespace Tarnvale.Client.Bots;

public sealed record BotNavigationMapInfo(
    TeamNo TeamNo,
    PointGraphType PointGraphType,
    BotNavigationPointGraph BotNavigationPointGraph
);

/// <summary>Places a match's graphs, one for each team and type, in the active scene. They go with that scene.</summary>
public sealed class BotNavigationMapManager(BotNavigationPointGraphsConfig botNavigationPointGraphsConfig)
{
    public List<BotNavigationMapInfo> BotNavigationPointGraphs { get; } = [];

    public void LoadBotNavigationMaps(MatchModeName matchMode, MapName map, GameBase game)
    {
        BotNavigationPointGraphs.Clear();
        foreach (var team in game.TeamInfos)
        foreach (var type in Enum.GetValues<PointGraphType>())
        {
            var graph = botNavigationPointGraphsConfig.GetPointGraph(map, matchMode, team, type).Instantiate();
            graph.Setup(game, team);
            BotNavigationPointGraphs.Add(new(team, type, graph));
        }
    }
}
