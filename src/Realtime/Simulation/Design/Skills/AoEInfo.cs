namespace Tarnvale.Common.Realtime.Data;

/// <summary>The vertical cylinder that an area skill affects.</summary>
public sealed class AoEInfo
{
    public AoEInfo(float radius, float height)
    {
        Radius = radius;
        Height = height;
    }

    public float Radius { get; private set; }
    public float Height { get; private set; }

    public float RadiusSqr => Radius * Radius;
}
