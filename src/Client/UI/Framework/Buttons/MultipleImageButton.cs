/*
 * Extends the button's state change to a list of mapped graphics, tinting each from its own colour
 * block over the button's fade time before the base class shows the state as usual.
 */
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>A button that tints further graphics, each with colours of its own.</summary>
public class MultipleImageButton : Button
{
    public List<GraphicToColorBlockMapping> GraphicToColorBlockMappings { get; } = [];

    protected override void ShowState(SelectionState state, bool instant)
    {
        if (IsActiveInHierarchy && GraphicToColorBlockMappings.Count > 0)
            TintMappedGraphics(state, instant ? 0 : Colors.FadeDuration);
        base.ShowState(state, instant);
    }

    private void TintMappedGraphics(SelectionState state, float seconds)
    {
        // Reached only when there are mappings, so a button without them may use another
        // transition.
        if (Transition != Transition.ColorTint)
            throw new NotSupportedException($"{this} has mapped graphics, and so needs the colour tint transition.");
        // Without a target graphic the mapped ones are left untinted too.
        if (TargetGraphic is null)
            return;
        foreach (var mapping in GraphicToColorBlockMappings)
            mapping.Graphic?.CrossFadeTint(mapping.ColorBlock.TintFor(state), seconds);
    }
}

public sealed record GraphicToColorBlockMapping(Graphic? Graphic)
{
    public ColorBlock ColorBlock { get; init; } = ColorBlock.Default;
}
