/*
 * Assembles the respawn screen: after the base set-up it adds the view and hands it, with the
 * context's services, to a presenter that does the rest in its constructor. Then it puts the audio
 * into the spectator state.
 */
using Tarnvale.Client.Match.Audio;

namespace Tarnvale.Client.UI.Match;

public sealed class RespawnScreen : DeploymentScreen<RespawnScreenContext>
{
    protected override void Create(RespawnScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        // The selection model is not part of the context; it is built here from the room and the
        // two configurations.
        AddDisposablePresenter(
            new RespawnScreenPresenter(
                Add(new RespawnScreenView()),
                context.ScreensController,
                context.CameraManager,
                context.CharacterManager,
                CreateSelectionModel(context.Room, context.CharacterConfiguration, context.EquipmentItemConfigurations),
                context.CharacterSelectionHandler,
                context.Room,
                context.KillerInfoProvider,
                context.BattlePauseScreenContextFactory
            )
        );
        // The local character sets it back when it spawns.
        AudioController.Instance?.SetState(
            AudioKeys.StateGroup.CameraViewPlaymode,
            AudioKeys.State.ViewPlaymodeSpectator
        );
    }
}
