/*
 * Creates a dummy character from the preview data, places it under the view's root and keeps its
 * size matched to that root. The presenter owns the model and discards it when disposed.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Framework;

/// <summary>Stands a 3D character in a view, facing the player, for as long as it lives.</summary>
public sealed class CharacterPreviewPresenter : BasePresenter<ICharacterPreviewView>
{
    /// <summary>
    /// The model height that fills the root at scale 1; a root 3.4 high gives a scale of 2.
    /// </summary>
    private const float CharacterHeight = 1.7f;

    private readonly SceneObject characterPreview;

    public CharacterPreviewPresenter(
        ICharacterPreviewView view,
        CharacterCreator characterCreator,
        CharacterPreviewData previewData
    )
        : base(view)
    {
        view.Show();
        var root = view.CharacterPreviewRoot;
        characterPreview = characterCreator.CreateDummyCharacter(
            previewData.CharacterName,
            previewData.WeaponName,
            previewData.CharacterSkinName
        );
        // The world pose is dropped because position and rotation are set relative to the root
        // next.
        characterPreview.SetParent(root, keepWorldPose: false);
        (characterPreview.LocalPosition, characterPreview.LocalRotation) = (Vector3.Zero, Rotations.Euler(0, 180, 0));
        // Covers the child objects too, so the whole model shares the root's layer.
        characterPreview.SetLayerRecursively(root.Layer);

        FitToRoot();
        // The first fit covers only the present height, so later layout changes must fit the model
        // again.
        Listen(handler => root.Resized += handler, handler => root.Resized -= handler, FitToRoot);
    }

    public override void Dispose()
    {
        base.Dispose();
        characterPreview.Discard();
    }

    private void FitToRoot() => characterPreview.LocalScale = new(View.CharacterPreviewRoot.Height / CharacterHeight);
}
