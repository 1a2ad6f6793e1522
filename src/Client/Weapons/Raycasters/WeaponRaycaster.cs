using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>
/// Finds what a weapon hits. The local player's decides the damage; a remote character's only places the visuals of
/// attacks that the server has reported.
/// </summary>
public abstract class WeaponRaycaster : Component
{
    public const float MaxRaycastDistance = 100;

    private IGameplayConfiguration? gameplayConfiguration;

    public Vector2 AimViewportPoint { get; init; } = new(0.5f);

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
    public LayerMask CloseToTargetLayerMaskAutoAttack { get; init; }

    public LayerMask TargetLayerMask { get; private set; }
    public LayerMask CloseToTargetLayerMask { get; private set; }
    public Camera MainCamera { get; private set; } = null!;
    public SceneObject ShotOriginTransform { get; private set; } = null!;

    protected static PhysicsWorld Physics => World.Current.Physics;

    public void Setup(Camera camera, SceneObject shotOriginTransform, IGameplayConfiguration gameplayConfiguration) =>
        (MainCamera, ShotOriginTransform, this.gameplayConfiguration) = (
            camera,
            shotOriginTransform,
            gameplayConfiguration
        );

    public bool IsTarget(int layer) => TargetLayerMask.Contains(layer);

    public bool IsCloseToTarget(int layer) => CloseToTargetLayerMask.Contains(layer);

    public bool IsObstacle(int layer) => ObstacleLayerMask.Contains(layer);

    protected static bool IsHead(Collider collider) => collider.Object.Tag == Tags.Head;

    /// <summary>The character that a collider belongs to, if the collider is on a target layer.</summary>
    protected NetworkCharacter? TargetOf(Collider collider) =>
        IsTarget(collider.Layer) ? collider.Object.FindInParents<NetworkCharacter>() : null;

    // Not at set-up: the character gets its team's layer only after it has been dressed.
    protected override void OnStart() =>
        (TargetLayerMask, CloseToTargetLayerMask) =
            !AllyLayerMask.Contains(Object.Layer) ? (AllyLayerMask, AllyLayerMask)
            : gameplayConfiguration is { IsWeaponInAutoAttackMode: true }
                ? (EnemyLayerMaskAutoAttack, CloseToTargetLayerMaskAutoAttack)
            : (EnemyLayerMaskManualAttack, EnemyLayerMaskManualAttack);
}
