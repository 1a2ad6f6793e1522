/*
 * Carries everything that the prebattle screen is assembled from, part of it given by the caller
 * and part found through the service provider.
 */
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed record PrebattleScreenContext(
    Room Room,
    IScreensController ScreensController,
    MainCameraManager CameraManager,
    MapName MapName,
    CharacterCreator CharacterCreator,
    CharacterSelectionHandler CharacterSelectionHandler,
    ICharacterConfiguration CharacterConfiguration,
    IEquipmentItemConfigurations EquipmentItemConfigurations,
    BattlePauseScreenContextFactory BattlePauseScreenContextFactory
);

public sealed class PrebattleScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<PrebattleScreenContext>(services)
{
    /// <summary>
    /// The caller gives what belongs to this match, and the two configurations are read from their
    /// common provider. These five values neither fill the record nor follow the order of its
    /// parameters, so Build has to match them up and find the other four, such as the camera
    /// manager, by itself.
    /// </summary>
    public PrebattleScreenContext Create(
        Room room,
        CharacterSelectionHandler characterSelectionHandler,
        MapName mapName
    )
    {
        var config = Service<IConfigurationsProvider>();
        return Build(
            room,
            characterSelectionHandler,
            mapName,
            config.CharacterConfiguration,
            config.EquipmentItemConfigurations
        );
    }
}
