using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>One weapon's crosshair: marks round the middle of the screen, and the two flashes of a hit.</summary>
public sealed class Reticle : Element
{
    public Reticle(params Graphic[] marks)
    {
        this.Fill().With(marks);
        Hits = Add(new CrosshairHitController(Flash("crosshair_hit", 88), Flash("crosshair_crit", 112), marks));
        Dispersion = Add(
            new CrosshairDispersionController([
                .. marks.SelectMany(mark => mark.Components.OfType<BaseCrosshairDispersionView>()),
            ])
        );
        Stage = Add(Kit.Group().Named("Stage").CenterAt(Anchor.Center).With(new InterfaceStage()));
    }

    public CrosshairHitController Hits { get; }
    public CrosshairDispersionController Dispersion { get; }

    /// <summary>The parent of effects that play in the reticle's place.</summary>
    public Element Stage { get; }

    private UIAutoCancellableNotification Flash(string icon, float size) =>
        Add(
            new UIAutoCancellableNotification(Add(Kit.Icon(icon, size).Named(icon).CenterAt(Anchor.Center)))
            {
                InactiveScale = 0.6f,
            }
        );
}
