namespace Tarnvale.Common.Realtime.Data;

/// <summary>How a weapon fires, either from the hip or aimed.</summary>
public sealed class WeaponModeInfo
{
    public float Dispersion { get; set; }
    public float CriticalMultiplier { get; set; }
    public float Damage { get; set; }

    /// <summary>Spread of the pellets of one shot.</summary>
    public float FractionDispersion { get; set; }

    /// <summary>Pellets per shot.</summary>
    public int Fraction { get; set; }
    public int AttackInterval { get; set; }
    public float SpeedMultiplier { get; set; }
    public WeaponRecoilInfo Recoil { get; set; } = null!;
}
