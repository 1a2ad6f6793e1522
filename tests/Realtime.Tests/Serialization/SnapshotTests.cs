/*
 * Checks the snapshot format, where a SimulationState travels whole or as its differences from an
 * earlier tick. World builds a state with known values, Wire spells the bits expected for it, and
 * Generated supplies varied states for round trips. The reader keeps what it has read as baselines
 * for later deltas, so a baseline must be read before the delta that names it, and ticks must
 * rise. Further tests cover effect order, refused input, recovery after a failed write, and
 * allocation.
 */
using System.Runtime.Serialization;
using CsCheck;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Realtime.Tests.Serialization;

public sealed class SnapshotTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the reader starts without history every time.
    /// </summary>
    private readonly SimulationStateSerializer writer = new();
    private readonly SimulationStateDeserializer reader = new(4, new ObjectProvider());

    [Fact]
    public void A_full_snapshot_and_a_delta_are_the_bits_worked_out_for_them()
    {
        var first = World(tick: 10, x: 1);
        // The header holds the code, the baseline tick, this tick and the two values World gives
        // it. Tick -1 means no baseline and is stored as 0. The 64-bit value 2^32 + 5 goes as its
        // two halves, 5 and 1, in one byte each.
        var full = new Wire(0).Tick(-1).Tick(10).Tick(12).Bytes(0x05, 0x01);
        // A full snapshot is a difference from default values. The second team's score of 0
        // therefore costs a single 0 bit, while a changed field has a 1 in front of its value.
        full.Changed(1, 2).Changed(999, 10).Changed(2, 2).Flags("0"); // teams
        full.Flags("0").ChangedTick(6000).Flags("00"); // timers
        // The zone count is zigzag in four bits, so 1 is written as 2. The 50.5 becomes 505
        // tenths. Booleans go as their bare value with no changed bit, which is why the true
        // appears as 1 in the delta too, although it stayed the same.
        full.Bits(2, 4).Changed(3, 8).Changed(2, 2).Changed(505, 10).Flags("0 1 0"); // one zone
        // Ids are zigzag as well, so player 7 is written as 14, whereas the player count is a
        // plain byte.
        full.Bytes(1, 14).Changed(0, 2).Bytes(1).Bits('A', 7); // player 7 and its name
        full.Changed(17, 5).Changed(1, 6).Changed(11, 4).Changed(1, 2); // class, skin, gadget, team
        // The first 1 says that the transform changed at all. Coordinates are hundredths from a
        // lower bound: x is (1 + 100) * 100 = 10100 and z is (-3 + 100) * 100 = 9700. Angles are
        // tenths, so 350.5 becomes 3505. The closing 1 is the confirmed flag.
        full.Flags("1")
            .Changed(10100, 15)
            .Changed(500, 11)
            .Changed(9700, 15)
            .Changed(900, 12)
            .Changed(3505, 12)
            .Flags("1");
        // Health and armor travel as raw float bits, 0x3F800000 being 1 and 0x40000000 being 2,
        // while the speed of 5.5 goes as 550 hundredths.
        full.Flags("1").Changed(0x3F800000, 32).Changed(0x40000000, 32).ChangedTick(5); // health before its maximum
        full.Flags("1").Changed(0x40400000, 32).Changed(0x40800000, 32).Changed(550, 14); // armor, speed
        full.Flags("1 1").ChangedTick(70); // combat
        // Reload time 40 and ammunition 30 are zigzag, giving 80 and 60, but the attack interval
        // of 2 is written like a tick.
        full.Flags("1 1").Changed(80, 8).ChangedTick(2).Changed(2, 2).Changed(1, 6).Changed(60, 8).ChangedTick(11); // weapon
        full.Changed(0x3F000000, 32).Changed(1, 1).Changed(0x3E800000, 32).Flags("0");
        // The skill's name comes without a changed bit, since it identifies the entry. The delta
        // below repeats it for a skill that is otherwise unchanged.
        full.Bytes(1).Bits(3, 6).Flags("1").Changed(2, 2).Flags("1").ChangedTick(21).Flags("0 1").ChangedTick(22); // a skill
        // Charges 1 and 2 and step 5 go as they are. The signed counts 3, 4 and 6 are doubled to
        // 6, 8 and 12.
        full.Changed(1, 8)
            .Changed(2, 8)
            .ChangedTick(23)
            .Changed(6, 8)
            .Changed(8, 8)
            .ChangedTick(24)
            .Changed(5, 8)
            .ChangedTick(25)
            .Changed(12, 8);
        full.Flags("0 1").Changed(4, 8).Changed(4, 3).Changed(12, 8); // no effects, the last kill
        // Shots, damages and heals have zigzag counts, so one entry is written as 2. Their fields
        // carry no changed bits, because these events are sent outright and not compared with a
        // baseline.
        full.Bytes(2, 4).Bits(1, 6).Flags("1 0 1 0 1").Bytes(6); // a shot
        full.Bytes(2, 4).Bits(5, 3).Bytes(2).Bits(33, 7).Bits(0x41200000, 32); // a damage
        full.Bytes(2).Bits(2, 3).Bits(0x41A00000, 32).Bytes(14); // a heal
        full.Bytes(1, 40).Flags("0").Changed(14, 8).ChangedTick(200); // a barrier
        // No trap mines, then one fire mine whose id of 64 doubles to 128 and so needs two bytes.
        // The final 0 is the count of med kit mines.
        full.Bytes(0, 1, 0x80, 0x01)
            .Flags("0")
            .Changed(14, 8)
            .ChangedTick(300)
            .Changed(25, 10)
            .ChangedTick(30)
            .Flags("1")
            .ChangedTick(40)
            .Bytes(0);
        Assert.Equal(full.ToArray(), writer.Serialize(null, first));
        // This read also stores tick 10 in the reader, and the delta below cannot be read without
        // it.
        Generated.AssertSame(first, reader.Deserialize(full.ToArray()));

        var second = World(tick: 11, x: 1.5f);
        second.GameState.FireMines.Clear();
        // The ref makes the edit land in the player held by the state. Emptying the events leaves
        // x and the missing fire mine as the differences to find.
        ref var player = ref second.GameState.Players.Span[0];
        (player.Shots, player.Damages, player.Heals) = ([], [], []);
        // Eight zeros stand for the unchanged teams and timers.
        var delta = new Wire(0)
            .Tick(10)
            .Tick(11)
            .Tick(12)
            .Bytes(0x05, 0x01)
            .Flags("0000 0000")
            .Bits(2, 4)
            .Flags("0000 1 0");
        // Five zeros cover name, class, skin, gadget and team. Within the transform x alone moves,
        // to (1.5 + 100) * 100 = 10150. After the confirmed flag, five more zeros skip health,
        // armor, speed, combat and weapon, at one bit for each whole group.
        delta
            .Bytes(1, 14)
            .Flags("00000 1")
            .Changed(10150, 15)
            .Flags("0000 1 00000")
            .Bytes(1)
            .Bits(3, 6)
            .Flags("0 00")
            .Bytes(0, 0, 0);
        delta.Bytes(1, 40).Flags("000").Bytes(0, 0, 0);
        Assert.Equal(delta.ToArray(), writer.Serialize(first, second));
        Generated.AssertSame(second, reader.Deserialize(delta.ToArray()));
    }

    [Fact]
    public void Effects_travel_in_their_wire_order()
    {
        // The values differ from field to field and mostly rise in wire order, so two swapped
        // fields of the same width would change the bytes.
        var e = default(EffectComponents);
        (e.Run.IsActive, e.Run.ActivateAt, e.Invisible.Activated.ActivatedAt, e.Invisible.Expire.ExpireAt) = (
            true,
            2,
            4,
            5
        );
        (e.PowerAttack.ExpireAt, e.PowerAttack.ActivatedAt, e.Rage.DamageMultiplier) = (7, 8, 1.09f);
        (e.Root.Base.IsRooted, e.Root.Expire.ExpireAt, e.Stun.Expire.ExpireAt, e.Sprint.ExpireAt) = (true, 12, 14, 16);
        (e.Slowing.SpeedMultiplier, e.Slowing.NextSpeedDecreaseAt, e.Slowing.NextSpeedIncreaseAt) = (0.18f, 19, 20);
        (e.SlowingDash.ExpireAt, e.SerialDash.ExpireAt, e.Immunity.ExpiredAt, e.Heal.ExpiredAt) = (22, 24, 26, 28);
        (e.Haste.MoveSpeedMultiplier, e.Haste.AttackSpeedMultiplier, e.CriticalEnchant.ExpireAt) = (0.3f, 0.31f, 37);
        e.ZoomedDamage = new()
        {
            AppliedTokens = 3,
            IncreaseDamageMultiplierAt = 34,
            DamageMultiplier = 1.35f,
        };
        (e.Death.ExpiredAt, e.Death.Type, e.ActiveBarrier.IsActive) = (39, DeathEffectType.HealingKill, true);
        e.Burning = new()
        {
            AttackerId = 43,
            NextDamageAt = 44,
            ExpiredAt = 45,
        };
        e.ZoomRepeatedBoost = new()
        {
            DamageMultiplier = 1.47f,
            TargetHitCount = 48,
            DecreaseHitCountAt = 49,
            LastTargetId = 50,
        };

        var wire = new Wire(0).Flags("1 1").ChangedTick(2).Flags("0").ChangedTick(4).ChangedTick(5);
        // Rage's 1.09 is sent as 9, the hundredths above 1. The same holds for 1.35 and 1.47
        // further down, while speed factors such as 0.18 are sent as plain hundredths.
        wire.Flags("0").ChangedTick(7).ChangedTick(8).Changed(9, 8).Flags("0 1").ChangedTick(12);
        wire.Flags("0")
            .ChangedTick(14)
            .Flags("0")
            .ChangedTick(16)
            .Flags("0")
            .Changed(18, 8)
            .ChangedTick(19)
            .ChangedTick(20);
        foreach (var tick in (int[])[22, 24, 26, 28])
            wire.Flags("0").ChangedTick(tick);
        wire.Flags("0").Changed(30, 8).Changed(31, 8).Flags("0").Changed(3, 2).ChangedTick(34).Changed(35, 8);
        wire.Flags("0").ChangedTick(37).Flags("0").ChangedTick(39).Changed(1, 1).Flags("1");
        // Attacker 43 and, on the next line, target 50 are ids and appear doubled, as 86 and 100.
        wire.Flags("0").Changed(86, 8).ChangedTick(44).ChangedTick(45);
        wire.Flags("0").Changed(47, 8).Changed(48, 31).ChangedTick(49).Changed(100, 8);

        var stream = new TypedBitOutStream(50);
        stream.BeginMessage(NetworkDataCode.SimulationState);
        stream.WriteManualDiff(default(EffectComponents), e);
        Assert.Equal(wire.ToArray(), stream.ToArray());
    }

    [Fact]
    public void Generated_states_come_back_with_and_without_a_baseline() =>
        Gen.Int.Sample(seed =>
        {
            // Each seed needs its own pair. Samples may run in parallel, and ticks restart at 0,
            // which a reader that has already seen later ticks would skip.
            var (generated, writer, reader) = (
                new Generated(seed),
                new SimulationStateSerializer(),
                new SimulationStateDeserializer(4, new ObjectProvider())
            );
            // The first pass sends a full state, and each later one a delta from the state sent
            // just before.
            SimulationState? baseline = null;
            for (var tick = 0; tick < 12; tick += 2)
            {
                var state = generated.State(tick, baseline);
                // Disposing hands the lists to the next read, which shows any that the kept baseline shares.
                using var read = reader.Deserialize(writer.Serialize(baseline, state));
                Generated.AssertSame(state, read);
                baseline = state;
            }
        });

    [Fact]
    public void A_snapshot_that_is_repeated_late_or_without_its_baseline_is_skipped()
    {
        // After 10, a second 10 is a repeat. Once 20 is in, 11 is late even as a full snapshot,
        // and 21 cannot build on 10, which has left the reader's history. The last line shows that
        // the failed 21 was not recorded, as the same tick succeeds with a baseline the reader
        // still has.
        Assert.NotNull(Send(null, 10));
        Assert.Null(Send(null, 10));
        Assert.NotNull(Send(10, 20));
        Assert.Null(Send(null, 11));
        Assert.Null(Send(10, 21));
        Assert.NotNull(Send(20, 21));

        // The baseline is built again from its tick, which works because World gives equal content
        // for equal arguments.
        SimulationState? Send(int? baseTick, int tick) =>
            reader.Deserialize(writer.Serialize(baseTick is { } at ? World(at) : null, World(tick)));
    }

    [Fact]
    public void A_refused_state_leaves_nothing_in_front_of_the_next()
    {
        var expected = writer.Serialize(null, World(1));
        // Coordinates end at 100, so 101 throws after part of the message has been written. The
        // same writer must then produce a clean message, without those leftover bits.
        Assert.Throws<ArgumentOutOfRangeException>(() => writer.Serialize(null, World(1, x: 101)));

        var buffer = new byte[SimulationStateSerializer.MaxLength];
        // The buffer is filled while the range is being evaluated, so the slice taken afterwards
        // holds the new message.
        Assert.Equal(expected, buffer[..writer.Serialize(null, World(1), buffer)]);
    }

    /// <summary>
    /// The zone count and the key are zigzag: 1 means -1, 2 means 1 and 0 means 0. The player count
    /// is a plain byte, so 255 is read as it stands. The last two rows thus offer ids 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Impossible count -1")]
    [InlineData(0, 255, 2, "Impossible count 255")]
    [InlineData(0, 1, 0, "Id cannot be default")]
    [InlineData(0, 1, 1, "value should be non negative")]
    public void Impossible_counts_and_keys_are_refused(int zones, byte players, byte key, string message)
    {
        // The three zero bytes are both halves of the header value and the eight unchanged bits
        // for teams and timers. The twenty at the end make sure that the check fails and not the
        // end of the input.
        var bytes = new Wire(0)
            .Tick(-1)
            .Tick(1)
            .Tick(1)
            .Bytes(0, 0, 0)
            .Bits(zones, 4)
            .Bytes(players, key)
            .Bytes(new byte[20])
            .ToArray();

        Assert.StartsWith(message, Assert.Throws<SerializationException>(() => reader.Deserialize(bytes)).Message);
    }

    [Fact]
    public void Writing_and_reading_allocate_nothing_once_the_history_is_full()
    {
        var (state, buffer) = (World(0), new byte[SimulationStateSerializer.MaxLength]);
        reader.Deserialize(writer.Serialize(null, state));

        // The shared array pool may be trimmed at any moment, so one clean tick is what can be promised.
        var least = long.MaxValue;
        // The early passes fill the history and warm the pools. They may allocate, and taking the
        // minimum forgives them.
        for (var tick = 1; tick < 100; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var length = writer.Serialize(state with { Tick = tick - 1 }, state with { Tick = tick }, buffer);
            // Disposing returns the containers for the next read. Without it each pass would need
            // new ones.
            reader.Deserialize(buffer.AsSpan(0, length))!.Value.Dispose();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>
    /// Builds new collections on each call, so a test may change one world without touching
    /// another. Apart from the tick, x is the one value that callers vary.
    /// </summary>
    private static SimulationState World(int tick, float x = 0)
    {
        var skill = default(SkillComponents);
        (skill.Base.Name, skill.Base.State, skill.Activating.Activating, skill.Casting.Casting) = (
            SkillName.Sprint,
            SkillState.Reloading,
            true,
            true
        );
        (
            skill.ActivationPeriodExpire.ActivationPeriodExpireAt,
            skill.CastingExpire.CastingExpireAt,
            skill.StateExpire.ExpireAt
        ) = (21, 22, 24);
        skill.Chargeable = new()
        {
            CurrentCharges = 1,
            MaxCharges = 2,
            NextChargeAt = 23,
        };
        (skill.Consumable.AvailableCount, skill.Consumable.UseCount, skill.Token.Tokens) = (3, 4, 6);
        skill.StepSpeed = new() { CurrentStep = 5, NextStepAt = 25 };

        var player = new PlayerState
        {
            Id = 7,
            Nickname = "A",
            CharacterName = CharacterName.Heavy,
            CharacterSkinName = CharacterSkinName.HeavyRare1,
            GadgetName = GadgetName.Gadget12,
            Team = TeamNo.First,
            Transform = new(new Position(x, 2, -3), 90, 350.5f),
            TransformConfirmed = new() { IsConfirmed = true },
            Health = new()
            {
                Health = 1,
                MaxHealth = 2,
                LastTimeKilledAt = 5,
            },
            Armor = new() { Armor = 3, MaxArmor = 4 },
            Speed = new() { CurrentSpeed = 5.5f },
            CombatState = new() { IsInCombat = true, ExpireAt = 70 },
            Skills = [skill],
            ServerEvents = new()
            {
                KillInfo = new() { LastKiller = 2, DamageSource = new(EntityType.Weapon, 6) },
            },
            Shots =
            [
                new(
                    2,
                    WeaponName.Bow,
                    isHeadshot: true,
                    isBackstab: false,
                    isCritical: true,
                    isBarrierHit: false,
                    AttackHitType.PowerAttack,
                    3
                ),
            ],
            Damages = [new(2, new(EntityType.Skill, 1), DamageProps.HeadShot | DamageProps.Critical, 10)],
            Heals = [new(HealType.HealingKill, 20, 7)],
        };
        // The ref writes into the player's own weapon, not a copy, and does so before the player
        // goes into the world below.
        ref var weapon = ref player.Weapon;
        weapon.Base = new()
        {
            IsWeaponInAimMode = true,
            ReloadTime = 40,
            AttackInterval = 2,
            State = WeaponState.Attacking,
            Name = WeaponName.Bow,
        };
        (weapon.Consumable.AmmoInClip, weapon.StateExpire.ExpireAt, weapon.Warmup.Progress) = (30, 11, 0.25f);
        weapon.Tension = new() { Value = 0.5f, State = TensionWeaponState.Active };

        var world = new GameState(
            new(TeamNo.First, 999),
            new(TeamNo.Second, 0),
            new() { MainTime = 6000 },
            [new(3, TeamNo.Second, 50.5f, 0, true, false)],
            [player],
            barriers: [new(20, default, 7, 200)],
            trapMines: [],
            fireMines: [new(64, default, 7, new(300), new(2.5f, 30, true, 40))],
            medKitMines: []
        );
        // The second number has bits in both 32-bit halves, so losing the upper half would show.
        return new(tick, new(12, (1UL << 32) + 5), world);
    }
}
