/*
 * Adds a character preview, a camera view and a sound to the common deployment flow. The base
 * constructor wires the selection and the fight button first; this one then builds the first
 * preview, moves the camera and shows the view. A later selection stores the name, refreshes the
 * button and replaces the preview presenter, while the preview's view stays the same.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Match;

public sealed class PrebattlePresenter : DeploymentPresenter<IPrebattleView>
{
    private readonly CharacterCreator characterCreator;
    private readonly CharacterPreviewModelProvider characterPreviewModel;
    private readonly Room room;
    /// <summary>
    /// Replaced rather than updated, because a preview presenter gets its character data in its
    /// constructor.
    /// </summary>
    private CharacterPreviewPresenter characterPreviewPresenter;

    public PrebattlePresenter(
        IPrebattleView view,
        IScreensController screensController,
        MainCameraManager cameraManager,
        MapName mapName,
        CharacterCreator characterCreator,
        CharacterSelectionModelProvider characterSelectionModel,
        CharacterPreviewModelProvider characterPreviewModel,
        CharacterSelectionHandler selectionHandler,
        Room room,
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
        (this.characterCreator, this.characterPreviewModel, this.room) = (
            characterCreator,
            characterPreviewModel,
            room
        );
        // The first preview follows the character remembered by the model, later ones follow the
        // selection.
        characterPreviewPresenter = Preview(characterPreviewModel.LastSelectedCharacter);
        cameraManager.SwitchToStaticView(mapName, StaticMapCameraScreenName.Prebattle);
        view.Show();
    }

    protected override void Fight()
    {
        base.Fight();
        // Not reached if the base finds no selected character and throws. Without an audio
        // controller the sound is skipped.
        AudioController.Instance?.PostUIEvent(AudioKeys.Music.LoadingExit);
    }

    protected override void OnCharacterSelected(CharacterName name)
    {
        characterPreviewModel.LastSelectedCharacter = name;
        base.OnCharacterSelected(name);
        // Taken out before the field is overwritten, as the field is what identifies the old
        // presenter in the list.
        NestedPresenters.Remove(characterPreviewPresenter);
        characterPreviewPresenter = Preview(name);
    }

    /// <summary>
    /// Reads characterCreator and room, so the constructor has to set these before its first call.
    /// </summary>
    private CharacterPreviewPresenter Preview(CharacterName name) =>
        Nest(
            new CharacterPreviewPresenter(
                View.CharacterPreviewView,
                characterCreator,
                room.GetSelectedCharacterInfoOrFirst(name).ToCharacterPreviewData()
            )
        );
}
