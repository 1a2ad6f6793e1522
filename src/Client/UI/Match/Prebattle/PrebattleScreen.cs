/*
 * Assembles the prebattle screen from its context: the view, the selection and preview models, and
 * the presenter that joins them.
 */
using Tarnvale.Client.NewUI.ModelProviders;

namespace Tarnvale.Client.UI.Match;

public sealed class PrebattleScreen : DeploymentScreen<PrebattleScreenContext>
{
    protected override void Create(PrebattleScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The selection model comes from CreateSelectionModel, so that DeploymentScreen can
        // dispose it after the presenters. The preview model gets the names of the room's own
        // characters along with the configuration.
        AddDisposablePresenter(
            new PrebattlePresenter(
                Add(new PrebattleView()),
                context.ScreensController,
                context.CameraManager,
                context.MapName,
                context.CharacterCreator,
                CreateSelectionModel(context.Room, context.CharacterConfiguration, context.EquipmentItemConfigurations),
                new CharacterPreviewModelProvider(
                    context.CharacterConfiguration,
                    context.Room.Characters.Select(character => character.Name)
                ),
                context.CharacterSelectionHandler,
                context.Room,
                context.BattlePauseScreenContextFactory
            )
        );
    }
}
