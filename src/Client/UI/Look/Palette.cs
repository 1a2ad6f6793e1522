using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Look;

/// <summary>The interface's colours. The slates run from the furthest back to the nearest.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x070B14);
    public static readonly Color Well = Color.Hex(0x0D1422);
    public static readonly Color Panel = Color.Hex(0x1A263D);
    public static readonly Color Raised = Color.Hex(0x33476D);
    public static readonly Color Line = Color.Hex(0x4A6394);

    public static readonly Color Text = Color.Hex(0xF4F7FF);
    public static readonly Color Muted = Color.Hex(0x9FB1D3);

    /// <summary>Text on amber and other light grounds.</summary>
    public static readonly Color Ink = Color.Hex(0x271602);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB41F);
    public static readonly Color Blue = Color.Hex(0x2C8BFF);
    public static readonly Color Red = Color.Hex(0xF0463F);
    public static readonly Color Green = Color.Hex(0x35C46F);
    public static readonly Color Violet = Color.Hex(0xA95CFF);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Grey = Color.Hex(0x97A5BA);

    /// <summary>Behind things that lie over the 3D scene.</summary>
    public static readonly Color Glass = Well.WithAlpha(0.62f);

    public static Color Of(Grade grade) =>
        grade switch
        {
            Grade.Rare => Blue,
            Grade.Epic => Violet,
            Grade.Legendary => Gold,
            _ => Grey,
        };

    /// <summary>The text colour that reads best on a ground.</summary>
    public static Color On(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.66f ? Ink : Text;

    public static Gradient RimGradient(Color color) => new(color.WithAlpha(0.35f), color.WithAlpha(0.9f));

    /// <summary>The ground of a card of some colour: dark at the bottom, lit at the top.</summary>
    public static Gradient CardGradient(Color color) =>
        new(Color.Lerp(Well, color * color, 0.2f), Color.Lerp(Panel, color, 0.72f));
}
