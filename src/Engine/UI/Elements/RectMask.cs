namespace Tarnvale.Engine.UI;

/// <summary>Keeps what is below its element from being drawn or hit outside the element's rectangle.</summary>
public sealed class RectMask : ElementComponent
{
    protected override void OnEnabled() => Element.Mask = this;

    protected override void OnDisabled() => Element.Mask = null;
}
