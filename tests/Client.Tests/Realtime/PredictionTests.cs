/*
 * Checks what the client shows of its own player before the server has answered, and what it keeps
 * or gives up once snapshots arrive. xUnit creates the class anew for each test, so each one
 * starts from its own StagedMatch with both players spawned as Heavy. Recordings are attached
 * before the ticks whose events they check, because a later subscription would miss them. The
 * staged server applies no commands, so a change that a test has not written into its world comes
 * from prediction.
 */
using Tarnvale.Client.Realtime.Systems;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems;
using static Tarnvale.Client.Tests.Realtime.StagedMatch;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class PredictionTests
{
    private readonly StagedMatch match = InPlay();

    /// <summary>
    /// Enum.GetValues returns its values in ascending order, so sorting the systems' codes makes
    /// the two sequences comparable. A code without a system and a code with two both break the
    /// equality.
    /// </summary>
    [Fact]
    public void Every_kind_of_command_has_exactly_one_system() =>
        Assert.Equal(
            Enum.GetValues<SimulationDataCode>(),
            new ClientSystemGroupCollectionFactory()
                .Create()
                .SystemGroups.SelectMany(group => group.Systems)
                .OfType<OwnedPlayerCommandSystemBase>()
                .Select(system => system.DataCode)
                .Order()
        );

    [Fact]
    public void A_shot_is_shown_and_sent_at_once_and_commands_that_the_rules_refuse_are_neither()
    {
        var events = match.Local.Events;
        var seen = new Recording()
            .Of(events.WeaponStateChanged, e => $"{e.Previous}>{e.Next}")
            .Of(events.AmmoChanged, ammo => $"ammo {ammo}")
            .Of(events.TargetAttacked, e => $"{e.Target} critical {e.IsCritical}");

        // All four commands fall in one tick. The headshot puts the weapon into Attacking, so the
        // second shot is refused, and Heavy's only skill is Sprint, so the med kit is refused too.
        // Ammunition therefore drops once, from 5 to 4. The cheat raises none of the recorded
        // events but is still sent.
        match.Give(
            Cast.Shot(Me, Other, isHeadshot: true),
            Cast.Shot(Me, Other),
            new MedKitSkillCommandData(Me),
            new CheatCommandData(Me, CheatType.OneHp)
        );

        Assert.Equal(["Default>Attacking", "ammo 4", "2 critical True"], seen);
        Assert.Equal([SimulationDataCode.Attack, SimulationDataCode.Cheat], match.LastSentCommands());
    }

    [Fact]
    public void A_skill_runs_through_its_states_with_no_word_from_the_server()
    {
        var seen = new Recording()
            .Of(match.Local.Events.SkillStateChanged, e => $"{e.Previous}>{e.Next}")
            .Of(match.Local.Events.SprintChanged, on => $"sprint {on}");
        // Snapshots stop before the command is given and stay away until the end, so no server
        // state newer than the command can cause these changes.
        match.Ticks(4, areLost: true);
        match.Room.LocalPlayerSimulation.AddCommand(new SprintSkillCommandData(Me));
        match.Ticks(12, areLost: true);
        Assert.Equal(["Default>Active", "sprint True", "sprint False", "Active>Reloading", "Reloading>Default"], seen);
    }

    [Fact]
    public void The_server_overrules_health_effects_and_skills_but_never_position_or_ammunition()
    {
        match.Give(Cast.Shot(Me, Other), new MoveCommandData(Me, new TransformComponent(new Position(4, 0, 0), 0, 0)));
        // The reference edits the staged world in place. That world holds neither the move to X =
        // 4 nor the spent round, so the snapshots contradict the client on those as well, and the
        // last assertion shows that the client's values stand. An expiry at tick 500 lies far
        // beyond the run, which ends at tick 61 (40 + 1 + 20).
        ref var server = ref match.Server(Me);
        server.Health.Health = 60;
        server.Effects.Root = new RootComponents { Base = { IsRooted = true }, Expire = { ExpireAt = 500 } };
        server.Skills.Span[0].Base.State = SkillState.Reloading;
        server.Skills.Span[0].StateExpire.ExpireAt = 500;
        var seen = new Recording()
            .Of(match.Local.Events.RootChanged, on => $"root {on}")
            .Of(match.Local.Events.ExpendablesChanged, id => $"health of {id}");

        match.Ticks(20);

        var local = match.Local;
        Assert.Equal(["health of 1", "root True"], seen);
        Assert.Equal(60, local.Health.Health, 0.1f);
        Assert.Equal((true, SkillState.Reloading), (local.IsRooted, local.Skills[0].State));
        Assert.Equal((4f, Cast.ClipSize - 1), (local.Transform.Position.X, local.State.Weapon.Consumable.AmmoInClip));
    }

    [Fact]
    public void A_skill_that_the_server_never_saw_stands_until_its_tick_is_shown_and_is_then_taken_back()
    {
        match.Give(new SprintSkillCommandData(Me));
        match.Ticks(1);
        Assert.True(match.Local.Effects.Sprint.IsActive);

        var seen = new Recording().Of(match.Local.Events.SkillStateChanged, e => $"{e.Previous}>{e.Next}");
        match.Ticks(7);
        // Left to prediction, Active is followed by Reloading. A direct step to Default shows that
        // the server's state has replaced the predicted one.
        Assert.Contains("Active>Default", seen);
        Assert.True(match.Local.CanUseSkill(SkillName.Sprint));
    }

    [Fact]
    public void Respawning_with_another_number_of_skills_starts_a_clean_history()
    {
        // Taken before the death, because Local is a different object after the respawn. The last
        // assertion uses it to check that Scout's state, with two skills instead of one, has not
        // been written over the dead Heavy.
        var fallen = match.Local;
        match.Kill(Me, Other);
        match.CatchUp();
        match.Spawn(Me, Cast.Scout);
        match.Ticks(200);

        Assert.Equal(
            (CharacterName.Scout, 2, true),
            (match.Local.CharacterName, match.Local.Skills.Count, match.Local.IsAlive)
        );
        Assert.Equal((CharacterName.Heavy, true), (fallen.CharacterName, fallen.IsDead));
    }

    [Fact]
    public void A_frame_of_a_match_in_play_allocates_only_its_outgoing_datagram()
    {
        match.Ticks(300);
        var allocated = 0L;
        for (var frame = 0; frame < 100; frame++)
        {
            // Queues a snapshot and advances the clock without updating the room, which keeps the
            // cost of serializing the snapshot outside the measured span.
            match.Ticks(1, isStalled: true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            match.Room.Update();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The fake connection's wrapper and its copy of the datagram are in this figure too.
        Assert.InRange(allocated / 100, 0, 200);
    }
}
