/*
 * Carries what the battle screen needs from the match and the application into its presenter, as
 * one immutable record. The factory's caller supplies the values that belong to the current match.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Quality;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// IsMatchStart decides whether the match mode is introduced when the display is built.
/// </summary>
public sealed record BattleHUDScreenContext(
    GameBase Game,
    LocalCharacter LocalCharacter,
    IGameplayConnection Connection,
    Room Room,
    ICharacterContainer CharacterContainer,
    IScreensController ScreensController,
    MetaGame MetaGame,
    IAppConfiguration AppConfiguration,
    IGameplayConfiguration GameplayConfiguration,
    bool IsMatchStart,
    MainCameraManager CameraManager,
    BattlePauseScreenContextFactory BattlePauseScreenContextFactory,
    QualityManager QualityManager
);

/// <summary>
/// Create takes eight of the record's thirteen values. The two configurations, the camera manager,
/// the pause screen's factory and the quality manager are not among them, so Build has to find
/// those through the services.
/// </summary>
public sealed class BattleHUDScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<BattleHUDScreenContext>(services)
{
    public BattleHUDScreenContext Create(
        GameBase game,
        LocalCharacter localCharacter,
        IGameplayConnection connection,
        Room room,
        ICharacterContainer characterContainer,
        IScreensController screensController,
        MetaGame metaGame,
        bool isMatchStart
    ) => Build(game, localCharacter, connection, room, characterContainer, screensController, metaGame, isMatchStart);
}
