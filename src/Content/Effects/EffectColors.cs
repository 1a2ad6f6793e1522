/*
 * Holds the palette that the effects share, as opaque colours written red, green, blue in
 * hexadecimal. Blasts takes its fire, smoke and healing hues from here and Barriers the metal of
 * its posts; a layer that should be see-through lowers the alpha itself with WithAlpha.
 */
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Effects;

/// <summary>Each status has a hue of its own, strong enough to stand against sunlit ground.</summary>
public static class EffectColors
{
    public static Color Healing { get; } = Color.Hex(0x2ee86a);
    public static Color Speed { get; } = Color.Hex(0x45e6ff);
    public static Color Slowness { get; } = Color.Hex(0x8a4dff);
    public static Color Daze { get; } = Color.Hex(0xffe033);
    public static Color Shock { get; } = Color.Hex(0x6fd0ff);
    public static Color Rage { get; } = Color.Hex(0xf5123d);
    public static Color Fire { get; } = Color.Hex(0xff7a14);
    public static Color Ember { get; } = Color.Hex(0xffd23d);
    public static Color Smoke { get; } = Color.Hex(0x3d3a42);
    public static Color Dust { get; } = Color.Hex(0xf0e8d8);
    public static Color Steel { get; } = Color.Hex(0xb9c4d2);
    public static Color Iron { get; } = Color.Hex(0x3b4252);
}
