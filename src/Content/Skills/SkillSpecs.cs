/*
 * Lists the skills that the client can create and gives them their layers, materials and placement
 * distances. Factory receives one spec for each skill, with the grenades taken from GrenadeSpecs,
 * and MatchContent registers it as a singleton.
 */
using Tarnvale.Client.Match;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Content.Skills;

/// <summary>The client's side of the skills. Their strengths and times are in the game configuration.</summary>
public static class SkillSpecs
{
    /// <summary>
    /// Shared by the trap, fire and medkit mines so that they are placed equally far away; the
    /// barrier has its own distance.
    /// </summary>
    private const float MineDistance = 2.2f;

    /// <summary>
    /// Must stay above Factory, whose list would otherwise receive null, since static initializers
    /// run in order. StatusVisuals gives this same instance to the invisibility visualizer, so the
    /// skill and its display agree on material and layers.
    /// </summary>
    public static InvisibilitySkillSpec Invisibility { get; } =
        new()
        {
            InvisibilityMaterial = new(Look.Fading) { Color = Color.Hex(0x58b4ff, 0.36f) },
            AllyInvisibleLayer = Layers.AllyInvisible,
            EnemyInvisibleLayer = Layers.EnemyInvisible,
            AimAssistLayer = Layers.EnemyAimAssist,
            DeadLayer = Layers.Dead,
            MeleeWeaponLayer = Layers.MeleeZone,
        };

    /// <summary>
    /// Reading the grenade specs here triggers the initialization of GrenadeSpecs, so an exception
    /// there surfaces when SkillSpecs is first used.
    /// </summary>
    public static SkillControllerFactory Factory { get; } =
        new([
            new EmptySkillSpec(),
            new MedKitSkillSpec(),
            new RunSkillSpec(),
            new SprintSkillSpec(),
            new SlowingDashSkillSpec(),
            new ActiveStealthSkillSpec(),
            Invisibility,
            new StaticBarrierSkillSpec { SetupDistance = 2.5f, CollisionLayerMask = Masks.Solid },
            new TrapMineSkillSpec { SetupDistance = MineDistance, CollisionLayerMask = Masks.Solid },
            new FireMineSkillSpec { SetupDistance = MineDistance, CollisionLayerMask = Masks.Solid },
            new MedKitMineSkillSpec { SetupDistance = MineDistance, CollisionLayerMask = Masks.Solid },
            GrenadeSpecs.Explosive,
            GrenadeSpecs.Stunning,
            GrenadeSpecs.Healing,
        ]);
}
