/*
 * Checks how status effects look on a character: layers under invisibility, stuns and traps, rage
 * levels and floating numbers. Effects are mostly caused by the enemy's commands or attacks, and
 * the tests wait for the model or the view to follow before they compare. Where a case is hard to
 * reach that way, they call the view or the hint controller directly.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Hints;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Skills;

public sealed class StatusEffectTests
{
    [Fact]
    public void The_end_of_invisibility_gives_each_object_its_own_layer_back_unless_it_is_a_corpse()
    {
        using var range = Sparring.With(SkillName.Invisibility);
        var enemy = range.Target;
        var parts = enemy.Object.SelfAndDescendants().ToList();
        var layers = parts.ConvertAll(part => part.Layer);
        // If all parts shared one layer, resetting the whole tree to a single layer would pass
        // too; the detector part guards against that.
        Assert.Contains(Layers.Detector, layers);

        range.EnemyUses(SkillName.Invisibility);
        range.Rig.Until(() => enemy.Object.Layer == Layers.EnemyInvisible);
        Assert.False(enemy.AimAssistantTarget.SelfCollider.Enabled);
        range.Rig.Until(() => !enemy.Model.Effects.Invisible.IsInvisible);
        Assert.Equal(layers, parts.ConvertAll(part => part.Layer));
        Assert.True(enemy.AimAssistantTarget.SelfCollider.Enabled);

        // Switches invisibility on in the view alone, so that the enemy dies while ghostly. Its
        // Dead layer must then not be replaced by a remembered one.
        enemy.CharacterView.InvisibilityEffectVisualizer!.ChangeInvisibility(true, 0);
        range.KillEnemy();
        Assert.Equal(Layers.Dead, enemy.AimAssistantTarget.BodyCollider.Layer);
    }

    [Fact]
    public void A_character_whose_effects_have_stopped_shows_no_later_stun_or_trap()
    {
        using var range = Sparring.With(SkillName.GrenadeStun, SkillName.TrapMine);
        range.Shooter.CharacterView.StopEffects();

        range.Enemy.Give(new TrapMineCommandData(range.Enemy.Id, range.Shooter.Model.Transform));
        // Waiting on the model shows that the trap did arrive, so a missing effect can't be put
        // down to a missing trap.
        range.Rig.Until(() => range.Shooter.Model.IsRooted);
        range.EnemyStuns();
        range.Rig.Run(0.3f);

        Assert.False(range.Shooter.Shows(EffectType.Stun) || range.Shooter.Shows(EffectType.Trap));
    }

    [Fact]
    public void Rage_climbs_through_its_levels_and_dies_down()
    {
        using var range = Sparring.With(SkillName.Rage);
        EffectType[] levels = [EffectType.RageLv2, EffectType.RageLv3, EffectType.RageLv4];
        List<EffectType> shown = [];
        // Only the last noted level is left out, so a level can be noted again on the way down: 2,
        // 3, 4, 3, 2. ToList finishes the query before shown grows, since the query reads shown
        // itself.
        range.Rig.FrameEnded += () =>
            shown.AddRange(levels.Where(range.Shooter.Shows).Except(shown.TakeLast(1)).ToList());

        range.Rig.Until(() =>
        {
            range.EnemyAttacks(hits: true);
            return shown.Count == 3;
        });
        range.Rig.Until(() => !levels.Any(range.Shooter.Shows));

        Assert.Equal([.. levels, EffectType.RageLv3, EffectType.RageLv2], shown);
    }

    [Fact]
    public void Hints_take_their_colour_and_turn_and_do_not_outlive_their_character()
    {
        using var range = Sparring.With();
        var controller = range.Target.DamageHintController;
        DamageProps[] kinds =
        [
            DamageProps.Normal,
            DamageProps.HeadShot,
            DamageProps.Extra,
            DamageProps.Extra | DamageProps.Critical,
        ];
        foreach (var kind in kinds)
            controller.ShowHint(Vector3.Zero, 35, kind, Vectors.Up);
        controller.ShowHealHint(Vector3.Zero, 300, Vectors.Up);

        // A copy, because the controller's own collection is empty by the time the parents are
        // checked.
        var hints = controller.Hints.ToList();
        var colors = hints.ConvertAll(hint => hint.MessageLabel.Color.WithAlpha(1));
        // The damage hints after the first are still transparent, waiting their turn, while the
        // heal hint shows at once.
        Assert.Equal([1, 0, 0, 0, 1], hints.Select(hint => hint.MessageLabel.Color.A));
        // IndexOf gives the first hint of the same colour. The critical hint gets 1, so it shares
        // the head shot's colour and differs by its larger scale. Alpha was set to 1 above to keep
        // fading out of the comparison.
        Assert.Equal([0, 1, 2, 1, 4], colors.Select(color => colors.IndexOf(color)));
        Assert.True(hints[3].Object.LocalScale.X > hints[1].Object.LocalScale.X);

        ((CharacterManager)range.Shooter.CharacterContainer).DisableCharacter(range.Enemy.Id);
        Assert.Empty(controller.Hints);
        Assert.All(hints, hint => Assert.Null(hint.Object.Parent));
    }
}
