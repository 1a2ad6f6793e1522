/*
 * Restyles a lobby tile around a large centred picture, with a glow behind it and the text lines
 * along the bottom. It all happens once, in the constructor, on the parts that the base class has
 * already built.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

/// <summary>A tile that is mostly its picture.</summary>
public sealed class PosterTileView : LobbyTileButtonView
{
    public PosterTileView(string key, string picture, Color color)
        : base(key, picture)
    {
        this.Size(380, 264);
        LeanLikeCard();
        BackgroundColor = Color.Lerp(Palette.Panel, color, 0.55f);
        // Moved to the front of the child order, so that the glow is drawn under the picture.
        Face.Add(Kit.Glow(Color.Lerp(color, Color.White, 0.3f).WithAlpha(0.6f), 250).CenterAt(Anchor.Center, y: 30))
            .SetAsFirstSibling();
        Icon.Size(190).CenterAt(Anchor.Center, y: 30);
        Lines.DockBottom(56, new(Space.L, 0, Space.XL, Space.M));
        Label.Sized(46).Shadowed().Alignment = Anchor.Center;
    }
}
