using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Framework;

public interface IAttentionMarkerView : IView;

/// <summary>The badge on something new. It starts hidden, on its parent's top right corner.</summary>
public sealed class AttentionMarkerView : View, IAttentionMarkerView
{
    public AttentionMarkerView() => this.AsRow(Kit.Badge()).CenterAt(Anchor.TopRight, -4, -4).Hidden();
}
