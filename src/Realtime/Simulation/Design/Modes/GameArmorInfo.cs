namespace Tarnvale.Common.Realtime.Data;

public sealed class GameArmorInfo
{
    public GameArmorInfo(float impact, float damageFactor)
    {
        Impact = impact;
        DamageFactor = damageFactor;
    }

    /// <summary>The share of the damage that armor absorbs.</summary>
    public float Impact { get; private set; }

    /// <summary>Armor points lost per point of damage absorbed.</summary>
    public float DamageFactor { get; private set; }
}
