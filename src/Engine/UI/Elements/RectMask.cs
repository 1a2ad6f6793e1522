namespace Tarnvale.Engine.UI;

/// <summary>Keeps what is below its element from being drawn or hit outside the element's rectangle.</summary>
public sealed class RectMask : ElementComponent
{
    /// <summary>How far beyond the rectangle things may still show, in interface units.</summary>
    public float Margin { get; init; }

    protected override void OnEnabled() => Element.Mask = this;

    protected override void OnDisabled() => Element.Mask = null;
}
