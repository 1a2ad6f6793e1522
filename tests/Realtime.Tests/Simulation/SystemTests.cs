/*
 * Runs single systems and commands of the simulation against one SoloPlayer, which serves as the
 * entity and as its own execution context. Give hands it a command and tells whether that was
 * accepted; RunUntil moves its clock on to a tick while running the given systems in order. The
 * clock starts at 100, so expected ticks are 100 plus a duration, often with one tick more because
 * the first run happens at 101. The last test leaves the player aside and checks how a system
 * finds its executor.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;
using Tarnvale.Common.Realtime.Systems.Effects;
using Tarnvale.Common.Realtime.Systems.Skills;

namespace Tarnvale.Realtime.Tests.Simulation;

public sealed class SystemTests
{
    /// <summary>
    /// Shared by several tests: active for 20 ticks, ready again 60 ticks after use, and 0.3 faster
    /// while it is active.
    /// </summary>
    private static readonly SprintSkillInfo Sprint = new(
        new SkillInfo
        {
            Name = SkillName.Sprint,
            ActiveTime = 20,
            CooldownTime = 60,
        },
        1.3f
    );

    [Fact]
    public void A_cooldown_counts_from_the_use()
    {
        var player = new SoloPlayer(Sprint);
        var module = new SwitchSkillStateSystemModule<SoloPlayer>();
        Assert.True(player.Give(new UseSprintCommandSystem()));
        // Refused because the skill is already in use; the next command is refused because this
        // player carries no such skill.
        Assert.False(player.Give(new UseSprintCommandSystem()));
        Assert.False(player.Give(new UseInvisibilityCommandSystem()));

        var switches = new List<(int, string)>();
        for (; player.Current < 200; player.Current++)
        {
            // Execute returns true on a tick that switches a skill, so the list holds the switches
            // and not every tick.
            if (module.Execute(player, player, player))
                switches.Add((player.Current, player.Skills[0].ToString()!));
        }

        // Used at 100, the skill stops at 120 and is ready at 160, which is 100 + 60. A cooldown
        // counted from the end of the active time would last until 180.
        Assert.Equal([(120, "Sprint Reloading 160"), (160, "Sprint Default 30000")], switches);
    }

    [Fact]
    public void Haste_shortens_the_attack_interval_to_whole_ticks()
    {
        var player = new SoloPlayer();
        player.Effects.Haste = new() { IsActive = true, AttackSpeedMultiplier = 1.5f };
        player.Give(new WeaponAttackCommandSystem());

        // The attack is made at 100 and the weapon is still locked at 105 but free at 106, so the
        // shortened interval comes to six whole ticks.
        player.RunUntil(105, new ResetWeaponStateSystem());
        Assert.False(player.CanAttack);
        player.RunUntil(106, new ResetWeaponStateSystem());
        Assert.True(player.CanAttack);
    }

    [Theory]
    [InlineData(false, false, true, 7, 90)]
    [InlineData(false, true, true, 0, 90)]
    [InlineData(true, false, false, 0, 0)]
    public void A_rooted_player_only_turns_and_a_stunned_one_not_even_that(
        bool stunned,
        bool rooted,
        bool accepted,
        float x,
        float yaw
    )
    {
        var player = new SoloPlayer();
        player.Effects.Stun.IsStunned = stunned;
        player.Effects.Root.IsRooted = rooted;
        // Cleared first, so that the true expected below has to come from handling the command. It
        // is expected for the refused command as well: the client gets its answer either way.
        player.TransformConfirmed.IsConfirmed = false;

        Assert.Equal(
            accepted,
            player.Give(new MovePlayerCommandSystem(), new MoveCommandData(1, new(new Position(7, 0, 0), 90, 0)))
        );
        // The command asks for x 7 and yaw 90. A root keeps x at 0 but lets the yaw through; a
        // stun keeps both at 0.
        Assert.Equal(
            (x, yaw, true),
            (player.Transform.Position.X, player.Transform.Rotation.Yaw, player.TransformConfirmed.IsConfirmed)
        );
    }

    [Theory]
    [InlineData(0.5f, 3.5f)]
    [InlineData(0.1f, 2.5f)]
    public void Speed_multipliers_add_up_and_never_take_more_than_half(float slowing, float speed)
    {
        var player = new SoloPlayer(Sprint);
        player.Give(new UseSprintCommandSystem());
        player.CurrentWeapon.IsWeaponInAimMode = true;
        player.Effects.Slowing = new() { IsActive = true, SpeedMultiplier = slowing };

        player.RunUntil(101, new SpeedSystem());

        // Full speed is 5. Sprint adds 0.3, a slowing of 0.5 takes 0.5 and aiming takes 0.1, which
        // leaves 0.7 and a speed of 3.5. With a slowing of 0.1 the sum would be 0.3, so the floor
        // of one half applies and gives 2.5.
        Assert.Equal(speed, player.Speed.CurrentSpeed, 0.001f);
    }

    [Fact]
    public void A_run_starts_some_time_after_combat_speeds_up_in_steps_and_ends_with_a_shot()
    {
        var player = new SoloPlayer(
            new RunSkillInfo(
                new SkillInfo { Name = SkillName.Run, Type = SkillType.Hidden },
                1.2f,
                stepInterval: 10,
                stepCount: 2,
                activationTime: 5
            )
        );
        player.Shots.Add(default);

        // Combat lasts from 101 to 161, the run starts at 166, and the speed follows a tick later.
        Assert.Equal([5, 6, 6, 7, 7], new[] { 166, 167, 176, 177, 300 }.Select(SpeedAt));
        player.Shots.Add(default);
        // Combat starts again at 301 and ends the run, and the speed shows it at 302.
        Assert.Equal(5, SpeedAt(302));

        float SpeedAt(int tick)
        {
            // The order matters: SpeedSystem runs before the run skill is updated, so it sees a
            // change one tick late. Another order would shift the expected ticks.
            player.RunUntil(tick, new SpeedSystem(), new CombatStateSystem(), new RunSkillSystem());
            return MathF.Round(player.Speed.CurrentSpeed, 3);
        }
    }

    [Fact]
    public void Invisibility_survives_a_miss_but_not_another_skill()
    {
        var player = new SoloPlayer(new SkillInfo { Name = SkillName.Invisibility, ActiveTime = 100 }, Sprint);
        player.Give(new UseInvisibilityCommandSystem());
        // A default shot stands for one that hit nobody.
        player.Shots.Add(default);
        player.RunUntil(110, new InvisibilityEffectSystem());
        Assert.True(player.Effects.Invisible.IsInvisible);

        player.Give(new UseSprintCommandSystem());
        player.RunUntil(120, new InvisibilityEffectSystem());
        // The active time of 100 would have lasted well past tick 120, so it was the sprint that
        // ended the invisibility.
        Assert.False(player.Effects.Invisible.IsInvisible);
    }

    [Fact]
    public void Rage_and_haste_end_on_reaching_their_minimum_but_slowing_only_on_passing_full_speed()
    {
        var effects = new EffectsInfo([
            new SlowingEffectInfo(1.25f, 10),
            new RageEffectInfo(0.75f, 10, 1, 3),
            new HasteEffectInfo(0.75f, 0.5f, 10, 10, 1, 1, 2, 2),
        ]);
        var player = new SoloPlayer { Game = new SoloPlayer.Rules(effects) };
        player.Effects.Slowing = new() { IsActive = true, SpeedMultiplier = 0.5f };
        player.Effects.Rage = new() { IsActive = true, DamageMultiplier = 1.5f };
        player.Effects.Haste = new()
        {
            IsActive = true,
            MoveSpeedMultiplier = 1.5f,
            AttackSpeedMultiplier = 1.25f,
        };

        // Steps fall on ticks 101, 111 and 121. The first brings slowing from 0.5 to 0.75, rage
        // from 1.5 to 1.25 and the haste's move speed from 1.5 to 1.25.
        Assert.Equal((0.75f, 1.25f, 1.25f), ActiveAt(110));
        // The attack speed loses 0.5 a step, and 1.25 would become 0.75; it is held at its minimum
        // of 1 while the haste goes on for the sake of the move speed.
        Assert.Equal(1, player.Effects.Haste.AttackSpeedMultiplier);
        // The second step brings all three to 1. Rage and haste end there, but slowing stays
        // active at 1 until the step at 121 would carry it past.
        Assert.Equal((1f, null, null), ActiveAt(111));
        Assert.Equal((null, null, null), ActiveAt(121));

        (float?, float?, float?) ActiveAt(int tick)
        {
            player.RunUntil(
                tick,
                new DeactivateSlowingEffectSystem(),
                new DeactivateRageEffectSystem(),
                new DeactivateHasteEffectSystem()
            );
            var now = player.State.Effects;
            // Null stands for an effect that has ended, so that it cannot be confused with an
            // active one whose multiplier is 1.
            return (
                now.Slowing.IsActive ? now.Slowing.SpeedMultiplier : null,
                now.Rage.IsActive ? now.Rage.DamageMultiplier : null,
                now.Haste.IsActive ? now.Haste.MoveSpeedMultiplier : null
            );
        }
    }

    [Fact]
    public void An_overheated_weapon_cools_in_a_straight_line_and_then_fires_again()
    {
        var player = new SoloPlayer(
            new OverheatingWeaponInfo(SoloPlayer.Rifle(), 100, 1, 1, maxOverheatingTokens: 100, coolDownTime: 40)
        );
        IEntitySystem<IOwnedPlayerExecutionContext>[] systems =
        [
            new IncreaseWeaponOverheatingProgressSystem(),
            new DecreaseWeaponOverheatingProgressSystem(),
            new WeaponOverheatedStateSystem(),
        ];
        player.Shots.Add(default);

        player.RunUntil(111, systems);
        // The shot fills the weapon to its 100 tokens at tick 101. Ten of the 40 cooling ticks
        // later a quarter is gone, which leaves 75, and the weapon stays locked until it reaches 0
        // at 141.
        Assert.Equal((75, false), (player.State.Weapon.Overheating.Tokens, player.CanAttack));
        player.RunUntil(141, systems);
        Assert.Equal((0, true), (player.State.Weapon.Overheating.Tokens, player.CanAttack));
    }

    [Fact]
    public void A_weapon_warms_up_only_while_the_command_keeps_coming()
    {
        var player = new SoloPlayer(
            new WarmingUpWeaponInfo(SoloPlayer.Rifle(), 0.005f, 0.001f, resetProgressOnShot: false)
        );
        for (var tick = 101; tick <= 104; tick++)
        {
            // Checked before each of the four commands, so three of them are shown not to be
            // enough.
            Assert.False(player.CanAttack);
            player.Give(new WarmUpWeaponCommandSystem());
            player.RunUntil(tick, new WeaponWarmingUpSystem());
        }
        Assert.True(player.CanAttack);

        player.RunUntil(105, new WeaponWarmingUpSystem());
        // One tick without a command takes 0.05 off the full progress. That is a fifth of the 0.25
        // gained per commanded tick, just as 0.001 is a fifth of 0.005.
        Assert.Equal(0.95f, player.State.Weapon.Warmup.Progress, 0.001f);
    }

    [Fact]
    public void Each_system_keeps_the_first_executor_that_served_it_and_one_without_any_stops_the_tick()
    {
        var asked = new List<string>();
        var groups = new SystemGroupCollection().Add(
            new SystemGroup(SystemGroupName.Combat, "").Add(new CombatStateSystem()).Add(new SpeedSystem())
        );
        var host = new Host(groups, new Executors([new Serves<RunSkillSystem>(), new Serves<CombatStateSystem>()]));

        // The first run asks both executors for each system: the second serves CombatStateSystem,
        // and nobody serves SpeedSystem, which stops the run with its name in the message.
        Assert.Equal(
            "SystemExecutor is not found for System SpeedSystem",
            Assert.Throws<NotImplementedException>(() => host.Run(asked)).Message
        );
        asked.Clear();
        Assert.Throws<NotImplementedException>(() => host.Run(asked));
        // In the second run CombatStateSystem goes straight to the executor that served it before,
        // without asking the first one again. SpeedSystem has none to remember, so both are asked
        // anew before it throws.
        Assert.Equal(["CombatStateSystem", "RunSkillSystem", "CombatStateSystem"], asked);
    }

    private sealed record Executors(ISystemExecutor<List<string>>[] All) : ISystemExecutorCollection<List<string>>
    {
        /// <summary>
        /// Implemented explicitly because a C# type cannot have a member with its own name.
        /// </summary>
        ISystemExecutor<List<string>>[] ISystemExecutorCollection<List<string>>.Executors => All;
    }

    private sealed class Serves<TSystem> : ISystemExecutor<List<string>>
    {
        public bool TryExecute(IEntitySystem system, List<string> asked)
        {
            // Noted before the answer, so that refusals show up in the list as well as successes.
            asked.Add(typeof(TSystem).Name);
            return system is TSystem;
        }
    }

    private sealed class Host(ISystemGroupCollection groups, Executors executors)
        : SystemCollectionExecutorBase<List<string>>(groups, executors)
    {
        public void Run(List<string> asked) => ExecuteBase(asked);
    }
}
