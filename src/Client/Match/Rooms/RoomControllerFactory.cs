/*
 * Turns a joined room into a running RoomController. Each call to Start makes new character, bot
 * and navigation managers for that room, while the screens controller, the screen factories and
 * the map scene manager are the same objects for every room this factory serves. The meta game is
 * read from main during the call, so a room gets what main holds then, not what it held when the
 * factory was built.
 */
using Tarnvale.Client.Bots;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Match;

namespace Tarnvale.Client.Match.Rooms;

/// <summary>The contexts of the screens between which a match moves.</summary>
public sealed record MatchScreenFactories(
    PrebattleScreenContextFactory Prebattle,
    BattleHUDScreenContextFactory Battle,
    RespawnScreenContextFactory Respawn,
    MatchResultNotificationScreenContextFactory Result
);

/// <summary>Builds the scene side of a room that has just been joined.</summary>
public sealed class RoomControllerFactory(
    Main main,
    CharacterCreator characterCreator,
    BotAISimulationsConfig botAISimulationsConfig,
    BotNavigationPointGraphsConfig botNavigationPointGraphsConfig,
    IScreensController screensController,
    MatchScreenFactories screens,
    MapSceneManager mapSceneManager,
    GameVisualSettings gameVisualSettings
)
{
    public RoomController Start(Room room)
    {
        var controller = new RoomController(
            room,
            new CharacterManager(characterCreator),
            new BotManager(characterCreator, botAISimulationsConfig),
            new BotNavigationMapManager(botNavigationPointGraphsConfig),
            screensController,
            screens,
            mapSceneManager,
            main.MetaGame
        );
        // The controller is started before it is returned, so the caller has no second step to
        // take. The minimum time is in seconds.
        controller.Start(gameVisualSettings.MatchmakingMinimumTime);
        return controller;
    }
}
