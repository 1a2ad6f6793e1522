using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Weapons;

/// <summary>One pellet, arrow or blow as a raycaster saw it.</summary>
/// <param name="Target">Null when anything but a character to be harmed was hit, or nothing.</param>
/// <param name="Point">Where it struck, or else where it ran out.</param>
public record struct ClientShotInfo(
    NetworkCharacter? Target,
    Vector3 Point,
    Vector3 Direction,
    bool IsHeadShot = false,
    bool IsBackstab = false
);

/// <summary>What lies under the crosshair.</summary>
public readonly record struct WeaponRaycastHitInfo(bool IsEnemy, bool IsInRange, float Distance)
{
    public bool IsEnemyInRange => IsEnemy && IsInRange;
    public bool IsEnemyOutOfRange => IsEnemy && !IsInRange;

    public override string ToString() => $"enemy?:{IsEnemy} inrange:{IsInRange} r:{Distance}";
}

public readonly record struct WeaponAttackVisualizationInfo(Vector3 HitPosition, AttackHitType AttackHitType);
