/*
 * Checks how bots fight with guns, blades, bows, grenades and mines, in a real match between one
 * bot and the player. Each test builds its own SparringGround, gives the bot a tree or a single
 * task, and runs frames until the effect shows. Wounds holds the damage that reached the player,
 * so an empty list means that nothing hit.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Content.Arenas.Props;
using Tarnvale.Content.Bots;
using Tarnvale.Content.Skills;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Bots;

public sealed class BotCombatTests
{
    private const int GrenadeSlot = 1;

    [Theory]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.AllyBarrier, true)]
    public void A_bot_holds_its_fire_behind_a_wall_or_a_barrier_and_sees_only_through_the_barrier(int layer, bool sees)
    {
        using var ground = new SparringGround();
        // The screen stands 0.55 m in front of the player, eight metres wide and four high, and so
        // cuts the whole line to the bot. It is up before the bot gets its tree, which leaves no
        // clear first look.
        var screen = SparringGround.Block(new(0, 2, 0.55f), new(8, 4, 0.1f), layer);
        ground.Rig.Run(0.2f);
        ground.GiveShippedTree();
        ground.Rig.Run(3);
        Assert.Equal(sees, ground.Bot.Observer.VisibleTargets.Count > 0);
        Assert.Empty(ground.Wounds);

        screen.Destroy();
        // The tree may have turned the bot in the meantime, so it is faced to the player again.
        // The wound that follows shows that only the screen held its fire.
        ground.Bot.TurnTowards(ground.Player.Object.Position, 1);
        ground.Rig.Until(() => ground.Wounds.Count > 0);
    }

    /// <summary>
    /// At a chance of 0.005 the 24 pellets of three shots make 0.12 expected hits, so none should
    /// land; at 1 all eight of each shot do.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0)]
    [InlineData(1, 8)]
    public void Each_pellet_hits_by_the_bots_chance_and_an_empty_clip_is_reloaded(float hitChance, int hitsPerShot)
    {
        using var ground = new SparringGround(WeaponName.ShotgunDevilshot, hitChance);
        var hits = new List<int>();
        var remote = (RemoteCharacter)ground.Rig.Characters.GetCharacter(ground.Bot.Id)!;
        remote.Model.Events.Attack.Subscribe(attack => hits.Add(attack.Shots.Count(shot => shot.IsHit())));

        ground.Give(new BotShoot());

        // The clip holds two.
        ground.Rig.Until(() => hits.Count == 3);
        Assert.All(hits, count => Assert.Equal(hitsPerShot, count));
    }

    [Fact]
    public void A_melee_bot_runs_the_player_down()
    {
        using var ground = new SparringGround(WeaponName.Axe);
        // The ground starts with the bot frozen ten metres away, out of reach of an axe.
        ground.Bot.FreezeBotMovement(false);
        ground.GiveShippedTree();

        ground.Rig.Until(() => ground.Wounds.Count >= 3, limitSeconds: 10);
    }

    [Fact]
    public void A_bow_that_is_given_up_is_let_go_at_nobody_and_lowered_later()
    {
        using var ground = new SparringGround(WeaponName.BasicBow);
        var bow = (IBowWeapon)ground.Bot.Model.CurrentWeapon;
        // The pause cuts the camping task short after one second, which gives up the bow. The
        // endless pause then keeps the tree from starting anything else.
        ground.Give(
            new Sequence(
                new Together(new BotStartCampingWithBow(), new Pause(1)) { EndsWithFirst = true },
                Pause.Endless()
            )
        );

        ground.Rig.Until(() => bow.Tension > 0.5f);
        ground.Rig.Until(() => bow.State == WeaponState.Attacking);
        // The bow is still raised 1.5 s after the release and down at 2.5 s, so the lowering must
        // fall between the two.
        ground.Rig.Run(1.5f);
        Assert.True(bow.IsWeaponInAimMode);
        ground.Rig.Run(1);
        Assert.False(bow.IsWeaponInAimMode);
        Assert.Empty(ground.Wounds);
    }

    [Fact]
    public void A_grenade_can_be_given_up_hurts_when_thrown_and_is_put_away_if_it_meets_nothing()
    {
        using var ground = new SparringGround();
        var (rig, bot) = (ground.Rig, ground.Bot);
        ground.PlaceBot(ahead: 7);

        ground.Give(new BotUseSkill(SkillSpecs.Factory, GrenadeSlot));
        rig.Until(() => bot.Model.IsAimingWithSkill);
        // Stopping the tree in mid-aim is the giving up; the bot must be able to attack again
        // within a second.
        bot.BehaviorTree.Stop();
        rig.Until(() => bot.Model.CanAttack, limitSeconds: 1);

        ground.Give(new BotUseSkill(SkillSpecs.Factory, GrenadeSlot));
        rig.Until(() => ground.Wounds.Count > 0);

        // Thrown far below the arena, where it has nothing to hit, so only its own end can
        // deactivate it.
        var stray = Pools.Spawn(BotTemplates.Grenade, new(0, -20, 0), Quaternion.Identity);
        stray.Setup(bot, 4, Layers.EnemyThrowable, SkillName.Grenade);
        stray.Throw(Vectors.Forward);
        rig.Until(() => !stray.Object.ActiveSelf);
    }

    [Fact]
    public void A_bot_sets_off_the_players_mine()
    {
        using var ground = new SparringGround();
        var place = ground.Player.Model.Transform;
        // The mine lies halfway to the bot, which stands at ten metres and leaves it alone until
        // it is placed on top.
        place.Position.Z += 5;
        ground.Player.AddCommand(new FireMineCommandData(ground.Player.Id, place));
        ground.Rig.Run(2);
        Assert.Empty(ground.Bot.Observer.DamageInputs);

        ground.PlaceBot(ahead: 5);

        ground.Rig.Until(() => ground.Bot.Observer.DamageInputs.ContainsKey(ground.Player.Id));
    }
}
