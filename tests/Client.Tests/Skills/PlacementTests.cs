/*
 * Checks where placed entities end up, who sees them and when mines go off. The range tests let
 * the player or the enemy place something, then compare the views in Placed, the second client's
 * events and the player's state. The last test calls PlaceBefore alone in a bare world, to pin
 * down the geometry against walls and ground.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Entities;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Skills;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(SkillName.StaticBarrier, typeof(BarrierView), Layers.AllyBarrier, 2.5f)]
    [InlineData(SkillName.TrapMine, typeof(TrapMineView), Layers.AllyMine, 2.2f)]
    [InlineData(SkillName.FireMine, typeof(FireMineView), Layers.AllyMine, 2.2f)]
    [InlineData(SkillName.MedKitMine, typeof(MedKitMineView), Layers.AllyMine, 2.2f)]
    public void What_is_placed_appears_for_both_players_and_leaves_its_healthy_owner_alone(
        SkillName skill,
        Type view,
        int layer,
        float ahead
    )
    {
        using var range = Sparring.With(skill);
        List<Vector3> seenByEnemy = [];
        range.Enemy.Game.EntityAdded.Subscribe(entity => seenByEnemy.Add(entity.Transform.Position));
        // The shooter faces along Z, so the entity is expected that far ahead of it and 0.1 above
        // its position.
        var expected = range.Shooter.Object.Position + new Vector3(0, 0.1f, ahead);

        range.Use(skill);
        range.Rig.Run(2.5f);

        Assert.InRange(Vector3.Distance(expected, Assert.Single(seenByEnemy)), 0, 0.05f);
        var placed = Assert.Single(range.Placed);
        Assert.Equal((view, layer), (placed.GetType(), placed.SceneObject.Layer));
        // A barrier is no MineView and passes here in any case; for a mine this says that its
        // owner, at full health, has not set it off.
        Assert.False(placed is MineView { IsExploded: true });
        range.Rig.Until(() => !range.Placed.Any(), limitSeconds: 40);
        Assert.False(placed.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(SkillName.TrapMine)]
    [InlineData(SkillName.FireMine)]
    public void An_enemy_mine_goes_off_under_the_player_once_it_is_armed(SkillName skill)
    {
        using var range = Sparring.With(skill, SkillName.SerialDash);
        var isTrap = skill == SkillName.TrapMine;
        var underfoot = new TransformComponent(range.Shooter.Object.Position + Vectors.Forward, 0, 0);
        bool IsShown() => isTrap ? range.Shooter.Shows(EffectType.Trap) : range.Shooter.Shows("Burning");

        range.Enemy.Give(
            isTrap
                ? new TrapMineCommandData(range.Enemy.Id, underfoot)
                : new FireMineCommandData(range.Enemy.Id, underfoot)
        );
        range.Rig.Until(() => range.Placed.Any());
        var mine = (MineView)range.Placed.Single();
        // The collider starts switched off, so the mine can't be touched off before it is armed,
        // although the player is already beside it.
        Assert.Equal((Layers.EnemyMine, false), (mine.Object.Layer, mine.MineCollider.Enabled));
        Assert.Equal(3.6f, mine.Object.LocalScale.X, 0.05f);

        range.Rig.Until(() => IsShown() && (isTrap ? range.Seen.IsRooted : range.Seen.Effects.Burning.IsBurn));
        // A trap roots the player and so blocks the dash; fire burns but leaves the dash usable.
        Assert.Equal(!isTrap, range.Controller(SkillName.SerialDash).CanUse());
        range.Rig.Until(() => !IsShown());
    }

    [Fact]
    public void A_med_kit_mine_that_is_already_armed_when_shown_heals()
    {
        using var range = Sparring.With(SkillName.MedKitMine);
        range.Screen(ahead: 2, Layers.Default);
        IOwnedEntity? entity = null;
        range.Rig.Room.Game.EntityAdded.Subscribe(added => entity = added);
        range.Use(SkillName.MedKitMine);
        range.Rig.Until(() => range.Placed.OfType<MineView>().Any(mine => mine.IsActive()));
        range.Wound();
        Assert.False(range.Seen.Effects.Heal.IsHealing);

        // The mine armed while the player was healthy, and the wound alone did not start it. Setup
        // with the same entity shows an armed mine afresh to a wounded player, and that has to
        // heal.
        range.Placed.Single().Setup(range.Rig.Room.Game, entity!, isAlly: true);

        range.Rig.Until(() => range.Seen.Effects.Heal.IsHealing);
    }

    /// <summary>
    /// The character looks along X. With nothing near, the entity lands 3 ahead, raised by its
    /// depth of 0.1. Ground at -2 within a down cast of 100 gives -2 + 0.1 = -1.9, while a down
    /// cast of 0 leaves the height at 0.1. A wall at 2 stops it at 1.95, half its depth short.
    /// </summary>
    [Theory]
    [InlineData(null, null, 100, 3, 0.1f)]
    [InlineData(null, -2f, 100, 3, -1.9f)]
    [InlineData(null, -2f, 0, 3, 0.1f)]
    [InlineData(2f, null, 0, 1.95f, 0.1f)]
    public void An_entity_stops_short_of_a_wall_and_drops_to_the_ground(
        float? wallAt,
        float? groundAt,
        float downCast,
        float ahead,
        float height
    )
    {
        using var world = new ManualWorld();
        var character = SceneObject.Spawn("Character");
        character.EulerAngles = new(0, 90, 0);
        // The half-unit offsets here and below put the near face of the wall at x and the top of
        // the ground at y.
        if (wallAt is { } x)
            SceneObject.Spawn("Wall").Add(new BoxCollider { Size = new(1, 9, 9), Center = new(x + 0.5f, 0, 0) });
        if (groundAt is { } y)
            SceneObject.Spawn("Ground").Add(new BoxCollider { Size = new(20, 1, 20), Center = new(0, y - 0.5f, 0) });

        var placed = new TrapMineSkillSpec { CollisionLayerMask = Masks.Scenery }.PlaceBefore(
            character,
            entityDepth: 0.1f,
            downCast
        );

        Assert.InRange(Vector3.Distance(new(ahead, height, 0), placed.Position), 0, 0.01f);
        Assert.Equal(90, placed.Rotation.Yaw, 0.01f);
    }
}
