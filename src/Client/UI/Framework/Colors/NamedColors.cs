using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

/// <summary>What a colour record holds until it is filled in: plain enough to be noticed on screen.</summary>
internal static class NamedColors
{
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
}
