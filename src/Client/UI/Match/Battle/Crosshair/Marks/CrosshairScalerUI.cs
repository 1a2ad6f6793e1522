using Tarnvale.Engine.Frames;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>Holds its picture at a target scale once it is given one. No reticle gives it one at present.</summary>
public sealed class CrosshairScalerUI : ElementComponent, IUpdatable
{
    public float? Target { get; set; }

    public void Update()
    {
        if (Target is { } scale)
            Element.LocalScale = new(scale);
    }
}
