/*
 * Records the outcome of one shot, with helpers that test for a hit and mark a critical. A default
 * record counts as a miss.
 */
namespace Tarnvale.Common.Realtime.Data;

public record struct ShotInfo
{
    /// <summary>0 for a miss.</summary>
    public EntityId AttackedId;
    public WeaponName WeaponName;
    public bool IsHeadshot;
    public bool IsBackstab;
    public AttackHitType AttackHitType;
    public bool IsCritical;
    public bool IsBarrierHit;
    public int ComboAttackCount;

    /// <summary>
    /// The order differs from the fields, and four bools stand side by side, so a swapped pair
    /// still compiles.
    /// </summary>
    public ShotInfo(
        EntityId attackedId,
        WeaponName weaponName,
        bool isHeadshot,
        bool isBackstab,
        bool isCritical,
        bool isBarrierHit,
        AttackHitType attackHitType,
        int comboAttackCount
    )
    {
        AttackedId = attackedId;
        WeaponName = weaponName;
        IsHeadshot = isHeadshot;
        IsBackstab = isBackstab;
        IsCritical = isCritical;
        IsBarrierHit = isBarrierHit;
        AttackHitType = attackHitType;
        ComboAttackCount = comboAttackCount;
    }
}

/// <summary>
/// Starts at 1, so a default ShotInfo holds neither named value.
/// </summary>
public enum AttackHitType : byte
{
    Normal = 1,
    PowerAttack = 2,
}

public static class ShotInfoExtensions
{
    public static bool IsHit(this in ShotInfo shot) => shot.AttackedId != default;

    /// <summary>
    /// Takes the shot by ref so that the stored record changes, not a copy.
    /// </summary>
    public static void MakeCritical(this ref ShotInfo shot) => shot.IsCritical = true;
}
