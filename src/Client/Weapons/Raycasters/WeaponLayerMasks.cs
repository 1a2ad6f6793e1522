using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>What the layers mean to a raycaster.</summary>
public sealed record WeaponLayerMasks
{
    /// <summary>What stops the ray by which automatic fire looks for enemies.</summary>
    public LayerMask TestRaycastLayerMask { get; init; }

    /// <summary>What stops a shot.</summary>
    public LayerMask AttackRaycastLayerMask { get; init; }

    /// <summary>What a blow cannot reach through.</summary>
    public LayerMask ObstacleLayerMask { get; init; }
    public LayerMask AllyLayerMask { get; init; }
    public LayerMask EnemyLayerMaskAutoAttack { get; init; }
    public LayerMask EnemyLayerMaskManualAttack { get; init; }

    /// <summary>What counts as an enemy near the crosshair under automatic fire.</summary>
    public LayerMask CloseToTargetLayerMask { get; init; }
}
