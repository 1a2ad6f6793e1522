/*
 * Drives the respawn screen on top of the shared deployment presenter. Nested presenters fill the
 * killer's profile, equipment and figures from one KillerInfoProvider, and the camera turns to the
 * killer. All of this happens in the constructor.
 */
using Tarnvale.Client.Gameplay;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class RespawnScreenPresenter : DeploymentPresenter<IRespawnScreenView>
{
    public RespawnScreenPresenter(
        IRespawnScreenView view,
        IScreensController screensController,
        MainCameraManager cameraManager,
        CharacterManager characterManager,
        CharacterSelectionModelProvider characterSelectionModel,
        CharacterSelectionHandler selectionHandler,
        Room room,
        KillerInfoProvider killerInfoProvider,
        BattlePauseScreenContextFactory battlePauseScreenContextFactory
    )
        : base(
            view,
            screensController,
            characterSelectionModel,
            selectionHandler,
            room,
            battlePauseScreenContextFactory
        )
    {
        Nest(new KillerProfileBarPresenter(view.KillerProfileView, killerInfoProvider));
        Nest(new KillerEquipmentPresenter(view.KillerEquipmentView, killerInfoProvider));
        // This presenter takes ownership of the provider that it shares with the two above.
        Nest(new KillerMatchStatsPresenter(view.KillerStatsView, killerInfoProvider));

        var killer = characterManager.GetCharacter(killerInfoProvider.KillerId);
        // The target is set before the switch, so the death camera does not start on an earlier
        // one. If the killer's character is not found, the target is null and the switch still
        // happens.
        cameraManager.GetCamera<DeathCamera>()?.SetFollowTransform(killer?.DeathCamLookTarget);
        cameraManager.SwitchTo<DeathCamera>();
        view.Show();
    }
}
