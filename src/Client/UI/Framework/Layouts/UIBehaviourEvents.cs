using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Announces changes of its element's size while it is enabled.</summary>
public sealed class UIBehaviourEvents : ElementComponent
{
    public event Action? OnRectTransformDimensionsChanged;

    protected override void OnEnabled() => Element.Resized += Announce;

    protected override void OnDisabled() => Element.Resized -= Announce;

    private void Announce() => OnRectTransformDimensionsChanged?.Invoke();
}
