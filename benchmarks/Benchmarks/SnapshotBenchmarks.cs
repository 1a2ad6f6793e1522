/*
 * Measures copying, writing and reading snapshots of a made-up fight. Fight derives a whole state
 * from the tick alone, so a baseline can be built again at any time and equals the one sent
 * earlier. Write encodes one fixed state against another three ticks older. Read decodes a
 * recorded match in order with a reader that JoinMatch has just made and warmed up, since each
 * snapshot relies on one the reader has already taken.
 */
using BenchmarkDotNet.Attributes;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Benchmarks;

/// <summary>What one tick costs on each side of the wire, for ten players who all move, shoot and are hit.</summary>
public class SnapshotBenchmarks
{
    private const int Players = 10;
    private const int BaselineAge = 3;
    private const int WarmUpTicks = 2 * Constants.BufferSize;

    private readonly ObjectProvider pools = new();
    private readonly SimulationStateSerializer writer = new();
    private readonly byte[] buffer = new byte[SimulationStateSerializer.MaxLength];
    /// <summary>
    /// Ticks 97 and 100 lie on either side of a hundred, so the first team's score and the zone
    /// values change as well as the players.
    /// </summary>
    private readonly SimulationState baseline = Fight(100 - BaselineAge);
    private readonly SimulationState state = Fight(100);
    private byte[][] match = [];
    private SimulationStateDeserializer reader = null!;

    /// <summary>
    /// Recorded only for Read, so the other benchmarks do not pay for it.
    /// </summary>
    [GlobalSetup(Target = nameof(Read))]
    public void RecordMatch() =>
        match = [
            .. Enumerable
                .Range(0, Constants.MaxTickNumber)
                .Select(tick => writer.Serialize(tick < BaselineAge ? null : Fight(tick - BaselineAge), Fight(tick))),
        ];

    [Benchmark]
    public void Clone() => state.CloneWithNewTick(101, pools).Dispose();

    [Benchmark]
    public int Write() => writer.Serialize(baseline, state, buffer);

    /// <summary>A reader takes each tick only once, so every iteration gets a new one with its history filled.</summary>
    [IterationSetup(Target = nameof(Read))]
    public void JoinMatch()
    {
        // The pools are kept from one reader to the next, while the reader's history starts empty.
        reader = new(Constants.BufferSize, pools);
        Play(match.AsSpan(..WarmUpTicks));
    }

    /// <summary>Includes the copy handed to the caller.</summary>
    [Benchmark(OperationsPerInvoke = Constants.MaxTickNumber - WarmUpTicks)]
    public void Read() => Play(match.AsSpan(WarmUpTicks..));

    private static SimulationState Fight(int tick) =>
        new(
            tick,
            new(tick, 0b11),
            new GameState(
                new(TeamNo.First, tick / 100),
                new(TeamNo.Second, tick / 120),
                new() { MainTime = Constants.MaxTickNumber - tick },
                [
                    .. Enumerable
                        .Range(1, 3)
                        .Select(id => new ZoneState((byte)id, TeamNo.First, tick % 100, 0, false, true)),
                ],
                new(Enumerable.Range(1, Players).Select(id => Fighter((short)id, tick))),
                barriers: [new(20, default, 1, 500)],
                trapMines: [new(21, default, 2, new(500), new(2, 10))],
                fireMines: [],
                medKitMines: []
            )
        );

    private static PlayerState Fighter(short id, int tick)
    {
        var character = new CharacterInfo(CharacterName.Heavy)
        {
            CharacterSkinName = CharacterSkinName.HeavyCommon,
            GadgetName = GadgetName.Gadget1,
            MaxHealth = 1000,
            MaxArmor = 500,
            Weapon = new()
            {
                Name = WeaponName.MinigunAvenger,
                ClipSize = 100,
                ReloadTime = 60,
                AttackInterval = 1,
            },
            Skills = Array.ConvertAll(
                [SkillName.Grenade, SkillName.MedKit, SkillName.Run, SkillName.Rage, SkillName.StaticBarrier],
                name => new SkillInfo { Name = name }
            ),
        };
        // The fighters circle at a radius of 30, and the id shifts the angle so that they do not
        // stand on one spot.
        var (sin, cos) = MathF.SinCos(tick * 0.01f + id);
        var player = PlayerState.Create(
            id,
            $"Player {id}",
            id % 2 == 0 ? TeamNo.First : TeamNo.Second,
            character,
            new(new Position(30 * cos, 1 + sin, 30 * sin), tick % 360, 10 + 5 * cos)
        );
        // Id 10 wraps to 1, and neighbours in the ring are on opposite teams.
        var enemy = (short)(id % Players + 1);
        // The remainders stay below the maxima of 1000, 500 and 100, so health, armor and ammo
        // change from tick to tick without reaching zero. At tick 97 health is 903, and at 100 it
        // is 900.
        player.Health.Health -= tick % 900;
        player.Armor.Armor -= tick % 400;
        player.Weapon.Consumable.AmmoInClip -= tick % 100;
        player.Weapon.StateExpire.ExpireAt = tick;
        player.CombatState = new() { IsInCombat = true, ExpireAt = tick };
        player.Effects.Run.ActivateAt = tick;
        player.Shots.Add(new(enemy, WeaponName.MinigunAvenger, false, false, false, false, AttackHitType.Normal, 0));
        player.Damages.Add(new(enemy, new(EntityType.Weapon, 52), DamageProps.Normal, 12));
        return player;
    }

    private void Play(ReadOnlySpan<byte[]> snapshots)
    {
        // Order matters, because a later snapshot needs the earlier ones as baselines. A snapshot
        // that yields no state throws here, and each copy is disposed before the next is read.
        foreach (var snapshot in snapshots)
            reader.Deserialize(snapshot)!.Value.Dispose();
    }
}
