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
    public required WeaponLayerMasks Masks { get; init; }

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

    public bool IsObstacle(int layer) => Masks.ObstacleLayerMask.Contains(layer);

    protected static bool IsHead(Collider collider) => collider.Object.Tag == Tags.Head;

    /// <summary>The character that a collider belongs to, if the collider is on a target layer.</summary>
    protected NetworkCharacter? TargetOf(Collider collider) =>
        IsTarget(collider.Layer) ? collider.Object.FindInParents<NetworkCharacter>() : null;

    // Not at set-up: the character gets its team's layer only after it has been dressed.
    protected override void OnStart() =>
        (TargetLayerMask, CloseToTargetLayerMask) =
            !Masks.AllyLayerMask.Contains(Object.Layer) ? (Masks.AllyLayerMask, Masks.AllyLayerMask)
            : gameplayConfiguration is { IsWeaponInAutoAttackMode: true }
                ? (Masks.EnemyLayerMaskAutoAttack, Masks.CloseToTargetLayerMask)
            : (Masks.EnemyLayerMaskManualAttack, Masks.EnemyLayerMaskManualAttack);
}
