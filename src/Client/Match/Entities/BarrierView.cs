/*
 * Presents a barrier entity and shows the hits on it. Setup picks layer and material by side and
 * then raises the shield, while ResetView lowers it. Impacts take another path: the visualiser on
 * a surface passes each hit straight to its ShieldEffect.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Entities;

/// <summary>A wall of light. Its layer decides whose shots and grenades it stops.</summary>
public sealed class BarrierView : Component, IEntityView
{
    public required int AllyBarrierLayer { get; init; }
    public required int EnemyBarrierLayer { get; init; }
    public required ShieldEffect Shield { get; init; }
    public required Material AllyMaterial { get; init; }
    public required Material EnemyMaterial { get; init; }
    public required string SfxBarrierStart { get; init; }

    public EntityId EntityId { get; private set; }
    public SceneObject SceneObject => Object;

    public void Setup(GameBase game, IOwnedEntity entity, bool isAlly)
    {
        EntityId = entity.Id;
        // The layer has to reach the children as well, because it decides what a collider stops
        // and the colliders may sit below this object.
        Object.SetLayerRecursively(isAlly ? AllyBarrierLayer : EnemyBarrierLayer);
        Shield.SetMaterial(isAlly ? AllyMaterial : EnemyMaterial);
        // The material is set first, so the shield rises in the right colour.
        Shield.Switch(isOn: true, animated: true);
        AudioController.Instance?.PostEvent(SfxBarrierStart, Object);
    }

    /// <summary>
    /// Switches off without animation, so no half-faded shield is left over for the next Setup.
    /// </summary>
    public void ResetView() => Shield.Switch(isOn: false, animated: false);
}

/// <summary>Sits beside each collider of a barrier, and ripples it where it is hit.</summary>
public sealed class BarrierSurafceImpactVisualizer(ShieldEffect shieldFx) : Component, ISurfaceImpactVisualizer
{
    /// <summary>
    /// The position is in the world, as its name does not say, only if the caller passes it so; it
    /// is forwarded unchanged together with the scale.
    /// </summary>
    public void OnHit(Vector3 hitPosition, float hitScale) => shieldFx.Hit(hitPosition, hitScale);
}
