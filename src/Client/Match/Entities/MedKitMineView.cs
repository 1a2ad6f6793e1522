/*
 * Shows a mine that warms up, becomes active and then offers itself to wounded teammates. Setup
 * colours the warm-up outline, Update picks animation speed and material from the arming state,
 * and CommandFor decides who sets the mine off when the base class reports a trigger entry.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.Match.Entities;

/// <summary>Heals the first wounded player of its own team to reach it.</summary>
public sealed class MedKitMineView : MineView
{
    private const float ActiveAnimatorSpeed = 10;

    public required Animator Animator { get; init; }
    public required Renderer MeshRenderer { get; init; }
    public required Material AllyMaterial { get; init; }
    public required Material EnemyMaterial { get; init; }
    public required Material WarmupAllyMaterial { get; init; }
    public required CommonColorsSettings ColorSettings { get; init; }

    protected override string PlacingSound => AudioKeys.Effects.MedkitMineSpawn;

    public override void Setup(GameBase game, IOwnedEntity entity, bool isAlly)
    {
        base.Setup(game, entity, isAlly);
        WarmupAllyMaterial.SetOutlineColor(ColorSettings.BattleLogActorColor.GetColor(PlayerType.Ally));
    }

    public override void Update()
    {
        base.Update();
        Animator.Speed = IsActive() ? ActiveAnimatorSpeed : 0;
        // Team is tested before arming, so an enemy mine looks the same before and after it is
        // armed; only allies see the warm-up material.
        MeshRenderer.SharedMaterial =
            !IsAlly ? EnemyMaterial
            : IsActive() ? AllyMaterial
            : WarmupAllyMaterial;
    }

    /// <summary>
    /// With a maximum of 100, a living teammate at 60 gets a command, while one at 100 gets null
    /// and leaves the mine in place.
    /// </summary>
    protected override IMineExplosionCommandData? CommandFor(IPlayer player, bool isOfMinesTeam) =>
        isOfMinesTeam && player.IsAlive && player.Health.Health < player.Health.MaxHealth
            ? new MedKitMineExplosionCommandData(player.Id, EntityId)
            : null;
}
