using System.Numerics;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>Probes the scene around a hit point to learn what was struck, and plays the impacts for that surface.</summary>
public abstract class ImpactController
{
    private const float RaycastDistanceToTest = 1;
    private const float CustomHitScale = 0.2f;

    private static readonly LayerMask PlayerMask = LayerMask.Of(Layers.Player, Layers.Enemy, Layers.Ally, Layers.Dead);

    private readonly HitImpactCollection impacts;

    protected ImpactController(HitImpactCollection impacts, int weaponLayer)
    {
        AssertUtils.NotNull(impacts, nameof(impacts));
        this.impacts = impacts;
        ImpactTestMask = (PlayerMask | Masks.Barriers | Masks.Scenery) & ~LayerMask.Of(Layers.Dead, weaponLayer);
    }

    public LayerMask ImpactTestMask { get; set; }

    public void Visualize(AttackImpactParams attack)
    {
        var direction = attack.BallisticDirection.Normalized();
        var probe = new Ray(attack.ImpactPoint - direction * (RaycastDistanceToTest / 2), direction);
        // A swing at thin air ends where it began, and so has no direction.
        if (direction == Vector3.Zero || !GetImpactInfo(probe, out var info, attack.AttackerOrigin))
            return;

        if (attack.Delay > 0)
            ShowLater(attack, info);
        else
            Show(attack, info);
    }

    /// <summary>The way that the debris of a hit flies.</summary>
    protected abstract Vector3 GetNormal(RayHit hit, SceneObject attackerOrigin);

    private static SurfaceType SurfaceOf(int layer) =>
        Masks.Barriers.Contains(layer) ? SurfaceType.Custom
        : PlayerMask.Contains(layer) ? SurfaceType.Character
        : SurfaceType.Wall;

    private bool GetImpactInfo(Ray ray, out ImpactInfo info, SceneObject attackerOrigin)
    {
        var struck = World.Current.Physics.Raycast(ray, RaycastDistanceToTest, ImpactTestMask, out var hit);
        info = struck
            ? new(hit.Point, GetNormal(hit, attackerOrigin), hit.Collider.Object, SurfaceOf(hit.Collider.Layer))
            : default;
        return struck;
    }

    // Tied to what was hit, so that an arrow in the air when the match ends does not land in the lobby.
    private void ShowLater(AttackImpactParams attack, ImpactInfo info) =>
        SchedulerManager.Instance.CallActionWithDelay(info.HitObject, () => Show(attack, info), attack.Delay);

    private void Show(AttackImpactParams attack, ImpactInfo info)
    {
        if (info.SurfaceType == SurfaceType.Custom)
        {
            info.HitObject.Find<ISurfaceImpactVisualizer>()?.OnHit(info.Point, CustomHitScale);
            return;
        }

        var templates = impacts.GetImpactTemplates(info.SurfaceType, attack.AttackHitType);
        for (var i = 0; i < templates.Count; i++)
            Pools.Spawn(templates[i]).Play(new(info.Point, -attack.BallisticDirection, info.Normal));
    }

    private readonly record struct ImpactInfo(
        Vector3 Point,
        Vector3 Normal,
        SceneObject HitObject,
        SurfaceType SurfaceType
    );
}

/// <summary>For bullets and arrows, whose debris flies straight out of the surface.</summary>
public sealed class ImpactControllerFirearms(HitImpactCollection impacts, int weaponLayer)
    : ImpactController(impacts, weaponLayer)
{
    protected override Vector3 GetNormal(RayHit hit, SceneObject attackerOrigin) => hit.Normal;
}

/// <summary>For blows, whose debris flies sideways with the swing.</summary>
public sealed class ImpactControllerMelee(
    HitImpactCollection impacts,
    SceneObject weaponTip,
    AnimationController animationController,
    int weaponLayer
) : ImpactController(impacts, weaponLayer)
{
    public SceneObject WeaponTip => weaponTip;

    protected override Vector3 GetNormal(RayHit hit, SceneObject attackerOrigin)
    {
        var struck = hit.Collider.Object;
        var towards =
            struck.Position == attackerOrigin.Position
                ? attackerOrigin.Forward
                : struck.Position - attackerOrigin.Position;
        return Vector3.Cross(towards, struck.Up) * (animationController.MeleeAttackDirection < 0 ? -1 : 1);
    }
}
