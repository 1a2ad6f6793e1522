/*
 * Opens the animator test on a canvas of its own, from an action that it registers in the debug
 * panel when created. The same Close serves the screen's close button and a repeated Open.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Lists the <see cref="AnimatorTest"/> in the debug panel. It shows the player's army as it is equipped.</summary>
public sealed class AnimatorTestLauncher(Main main, CharacterCreator creator) : Component
{
    private const int CanvasOrder = 50;

    private Canvas? canvas;

    public void Open()
    {
        // The characters come from the meta game's army, so without one there is nothing to show
        // and the action does nothing.
        if (!main.HasMetaGame)
            return;
        // Removes the canvas of an earlier opening, or a second screen would lie over the first.
        Close();
        DebugPanel.Current.IsVisible = false;
        canvas = Object.Scene!.Add(new Canvas(nameof(AnimatorTest), CanvasOrder));
        canvas
            .Add(new AnimatorTest(Close))
            .Show(creator, main.MetaGame.Army.Characters.Select(character => character.ToCharacterPreviewData()));
    }

    protected override void OnCreated() => DebugPanel.Current.AddAction("Tools", "Animator test", Open).TiedTo(Object);

    private void Close() => canvas?.Destroy();
}
