namespace Tarnvale.Common.Realtime.Data;

/// <summary>A weapon that gains heat tokens with each shot, sheds them at rest and locks up at the ceiling.</summary>
public sealed class OverheatingWeaponInfo : WeaponInfo
{
    public OverheatingWeaponInfo() { }

    public OverheatingWeaponInfo(
        WeaponInfo copyFrom,
        int increaseTokensByShot,
        int decreseTokensInterval,
        int decreaseTokensByTime,
        int maxOverheatingTokens,
        int coolDownTime
    )
        : base(copyFrom)
    {
        IncreaseTokensByShot = increaseTokensByShot;
        DecreseTokensInterval = decreseTokensInterval;
        DecreaseTokensByTime = decreaseTokensByTime;
        MaxOverheatingTokens = maxOverheatingTokens;
        CoolDownTime = coolDownTime;
    }

    public int IncreaseTokensByShot { get; set; }
    public int DecreseTokensInterval { get; set; }
    public int DecreaseTokensByTime { get; set; }
    public int MaxOverheatingTokens { get; set; }
    public int CoolDownTime { get; set; }
}
