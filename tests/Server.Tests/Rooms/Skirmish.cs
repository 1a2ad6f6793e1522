/*
 * Runs a real Match for four fighters tick by tick, so that tests can give commands and read the
 * outcome at once. The constructor seats the players, requests their characters and plays one
 * tick, after which the fighter properties can be read. Play is the single way forward: it queues
 * commands, steps the match and serializes a snapshot, and Wait, Shoot, Kill and Respawn are built
 * on it.
 */
using Tarnvale.Common;
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Common.Utils;
using Tarnvale.Server.Rooms;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Tests.Rooms;

/// <summary>Two against two without a network. Every tick is also written as a snapshot, which fails on any value out of range.</summary>
internal sealed class Skirmish
{
    private readonly ObjectProvider pools = new();
    private readonly SimulationStateSerializer writer = new();
    /// <summary>
    /// The last snapshot written, which the next one is serialized against; null until the first
    /// tick has been played.
    /// </summary>
    private SimulationState? previous;

    public Skirmish(
        CharacterInfo? hero = null,
        CharacterInfo? enemy = null,
        IMatchModeInfo? mode = null,
        bool allowsCheats = true
    )
    {
        var plain = Designs.Character();
        // The order matters: Hero, Enemy, Ally and OtherEnemy are read by seat index, so the teams
        // must alternate.
        Seat[] seats =
        [
            Designs.SeatOf(TeamNo.First, hero ?? plain),
            Designs.SeatOf(TeamNo.Second, enemy ?? plain),
            Designs.SeatOf(TeamNo.First, plain),
            Designs.SeatOf(TeamNo.Second, plain),
        ];
        Match = new Match(mode ?? Designs.Mode(), seats, new DefaultRandomService(1), allowsCheats);
        // The request must come before the first tick, since the fighter properties assume that a
        // fighter exists.
        foreach (var participant in Match.Participants)
            participant.RequestedCharacter = participant.Seat.Player.Characters[0];
        Play();
    }

    public Match Match { get; }
    public Fighter Hero => Match.Participants[0].Fighter!;
    public Fighter Enemy => Match.Participants[1].Fighter!;
    public Fighter Ally => Match.Participants[2].Fighter!;
    public Fighter OtherEnemy => Match.Participants[3].Fighter!;

    public static ShotInfo Shot(Fighter target) =>
        new()
        {
            AttackedId = target.Id,
            WeaponName = WeaponName.AssaultScar,
            AttackHitType = AttackHitType.Normal,
        };

    public static PooledList<EntityId> Ids(params Fighter[] fighters) => new(fighters.Select(fighter => fighter.Id));

    public static AttackCommandData Attack(Fighter attacker, params ShotInfo[] shots) =>
        new(attacker.Id, new PooledList<ShotInfo>(shots));

    public static IGameCommandData Use(Fighter fighter, SkillName skill) =>
        SkillCommandFactory.CreateSkillCommandData(skill, fighter.Id);

    public void Play(params IGameCommandData[] commands)
    {
        // Commands are filed under the coming tick, so the Step below carries them out; an actor
        // without a participant fails here.
        foreach (var command in commands)
            Match.FindParticipant(command.ActorId)!.Commands.Add(Match.Tick + 1, command, Match.Tick);
        Match.Step();

        var snapshot = Match.TakeSnapshot(pools);
        // The previous snapshot is still read here, so it may be disposed only afterwards.
        writer.Serialize(previous, snapshot);
        previous?.Dispose();
        previous = snapshot;
    }

    public void Wait(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            Play();
    }

    /// <summary>Fires one shot, waits until the weapon is ready again and answers the health that the target lost.</summary>
    public float Shoot(Fighter attacker, Fighter target)
    {
        // The difference covers both ticks, so harm from another source in that time counts too.
        var before = target.CurrentHealth;
        Play(Attack(attacker, Shot(target)));
        Play();
        return before - target.CurrentHealth;
    }

    public void Kill(Fighter killer, Fighter victim)
    {
        // With one health left and no armour, an ordinary hit kills, and the loaded round lets the
        // shot go off even from an empty clip.
        victim.Health.Health = 1;
        killer.State.Weapon.Consumable.AmmoInClip = 1;
        Shoot(killer, victim);
    }

    public void Respawn(Fighter fallen)
    {
        // The wait is counted in ticks and starts now, so call this once the fighter is dead.
        fallen.Participant.RequestedCharacter = fallen.Info;
        Wait(fallen.Info.RespawnCooldown);
    }
}
