/*
 * Carries what the respawn screen needs. The caller passes the room, the characters, the selection
 * handler and the killer; the factory adds two configurations, and Build supplies the remaining
 * services.
 */
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// The KillerInfoProvider is handed over with the context: a presenter of the screen disposes it,
/// after which it sends no more updates.
/// </summary>
public sealed record RespawnScreenContext(
    Room Room,
    IScreensController ScreensController,
    MainCameraManager CameraManager,
    CharacterManager CharacterManager,
    CharacterSelectionHandler CharacterSelectionHandler,
    ICharacterConfiguration CharacterConfiguration,
    IEquipmentItemConfigurations EquipmentItemConfigurations,
    KillerInfoProvider KillerInfoProvider,
    BattlePauseScreenContextFactory BattlePauseScreenContextFactory
);

public sealed class RespawnScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<RespawnScreenContext>(services)
{
    public RespawnScreenContext Create(
        Room room,
        CharacterManager characterManager,
        CharacterSelectionHandler characterSelectionHandler,
        KillerInfoProvider killerInfoProvider
    )
    {
        // These two are read off the provider and passed explicitly. The arguments do not follow
        // the record's order, so Build cannot be pairing them by position.
        var config = Service<IConfigurationsProvider>();
        return Build(
            room,
            characterManager,
            characterSelectionHandler,
            killerInfoProvider,
            config.CharacterConfiguration,
            config.EquipmentItemConfigurations
        );
    }
}
