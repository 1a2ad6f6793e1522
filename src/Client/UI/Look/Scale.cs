namespace Tarnvale.Client.UI.Look;

/// <summary>Gaps and margins, in interface units: the screen is at least 1920 by 1080 of them.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 40;

    /// <summary>Between the screen's edge and anything on it.</summary>
    public const float Edge = 48;

    /// <summary>The height of a screen's header.</summary>
    public const float Header = 112;
}

/// <summary>Sizes of type. Nothing is smaller than a caption, which is 16 pixels in a 720-pixel window.</summary>
public static class TypeScale
{
    public const float Caption = 24;
    public const float Body = 28;
    public const float Heading = 36;
    public const float Title = 54;
    public const float Display = 120;
}

/// <summary>How far the top of a shape leans to the right, per unit of its height.</summary>
public static class Slant
{
    public const float None = 0;
    public const float Card = 0.065f;

    /// <summary>The lean of the italic type.</summary>
    public const float Button = 0.2f;
}
