/*
 * Builds a match between the real client and a scripted enemy on a server in the same process, and
 * gives tests the means to place, aim and attack. The constructor prepares the fighters, opens the
 * room, loads the scene, connects both clients and spawns them, in that order. The server steps at
 * the end of each rig frame, so nothing a test sends is answered until the rig runs. A typical
 * test calls PlaceEnemy, then AimAt or Attack, which returns the wounds the enemy was told of.
 */
using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using R3;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Client.UI.Match;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData;
using Tarnvale.Playtest;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Client.Tests.Weapons;

/// <summary>
/// The whole client in a room of the real server, with one weapon and no passive skills, facing +z on a floor beyond the
/// arena. Its enemy is a second client that does what the test says.
/// </summary>
internal sealed class FiringRange : IDisposable
{
    private const MapName Map = MapName.Farm;

    private readonly GameServer server;
    /// <summary>
    /// The shooter's spawn position and the origin for PlaceEnemy and Screen. It stays fixed when
    /// the shooter walks, so distances count from here and not from the character.
    /// </summary>
    private readonly Vector3 stand;
    private readonly CharacterName character;

    /// <param name="skills">What both fighters have beside the med kit and the grenade, in place of their own.</param>
    /// <param name="tune">Changes the weapon's design data before the match.</param>
    public FiringRange(
        WeaponName weapon,
        Action<WeaponInfo>? tune = null,
        bool automatic = false,
        WeaponName enemyWeapon = WeaponName.MachinegunLMG,
        RigOptions? options = null,
        Vector3? stand = null,
        SkillName[]? skills = null
    )
    {
        this.stand = stand ?? new(95, 0, 60);
        Rig = GameRig.InLobby(options);
        Rig.Service<IGameplayConfiguration>().IsWeaponInAutoAttackMode = automatic;
        var (own, enemy) = (Loadouts.Sturdy(weapon), Loadouts.Sturdy(enemyWeapon));
        character = own.Name;
        // The tuning must come before the room is opened, because the seat built from this
        // character is what the server gets.
        tune?.Invoke(own.Weapon);
        // Both fighters get the same list: the first two skills of the shooter's loadout, then the
        // requested ones at level 1. Requested skills therefore begin at index 2.
        if (skills is not null)
            own.Skills = enemy.Skills = [
                .. own.Skills.Take(2),
                .. skills.Select(skill => Loadouts.Config.Skill(new() { SkillName = skill, SkillLevel = 1 })),
            ];
        // The order matters below: seat 0 is the local player's and seat 1 the scripted enemy's,
        // and each client connects with the id of its seat.
        Seat[] seats =
        [
            Loadouts.Seat(Rig.Main.MetaGame.Player.Id, own, TeamNo.First),
            Loadouts.Seat(Guid.NewGuid(), enemy, TeamNo.Second),
        ];

        server = new GameServer(new() { Seed = 1, Developer = true }, Rig.Clock, NullLogger.Instance);
        // Ties the server to the rig's frames, and both use the rig's clock. This has to be in
        // place before the first wait that needs an answer from the server.
        Rig.FrameEnded += server.Step;
        server.OpenRoom(new(Guid.NewGuid(), Duel(), seats));
        LoadScene();

        Enemy = new(server.EndPoint, seats[1].Player.Id, enemy.Name);
        Rig.Realtime.Connect(server.EndPoint, seats[0].Player.Id);
        // Enemy.Player is known to exist only once Spawn has returned, so the subscription for
        // wounds has to follow it.
        Spawn();
        Enemy.Player!.Events.Damaged.Subscribe(damaged => Wounds.AddRange(damaged.Damages));
    }

    public GameRig Rig { get; }
    public ScriptedClient Enemy { get; }

    /// <summary>What the server has told the enemy of its damage.</summary>
    public List<DamageInfo> Wounds { get; } = [];
    /// <summary>
    /// Looked up on each use, so it gives the current character after a respawn. Single throws when
    /// there is not exactly one local character.
    /// </summary>
    public LocalCharacter Shooter =>
        Rig.Realtime._RoomController!.Characters.Characters.OfType<LocalCharacter>().Single();
    public NetworkCharacter Target => Rig.Realtime._RoomController!.Characters.GetCharacter(Enemy.Id)!;
    public WeaponController Weapon => Shooter.WeaponController;
    public Vector3 Head => Target.AimAssistantTarget.HeadCollider.Bounds.Center;
    public Vector3 Body => Target.AimAssistantTarget.BodyCollider.Bounds.Center;

    public void Spawn()
    {
        // Accepts the screen before the battle as well as the one after a death, so a test can
        // call Spawn again to bring the shooter back.
        Rig.Until(() => Rig.Screens is { IsSettled: true, CurrentScreen: PrebattleScreen or RespawnScreen });
        Rig.Realtime.Room!.LocalPlayerSimulation.AddCommand(new SpawnCharacterCommandData(character));
        // Waits until both characters exist and neither is immune any more; an attack made earlier
        // could leave no wound.
        Rig.Until(() =>
            Rig.Realtime._RoomController!.Characters.Characters.Count() == 2
            && !Shooter.Model.IsImmune
            && Enemy.Player is { IsImmune: false }
        );
    }

    /// <summary>
    /// Sends a finished attack instead of aiming one. The flag decides who is named as the victim;
    /// a default id names nobody.
    /// </summary>
    public void EnemyAttacks(bool hits) =>
        Enemy.Give(
            new AttackCommandData(
                Enemy.Id,
                [
                    new()
                    {
                        AttackedId = hits ? Shooter.Id : default,
                        WeaponName = Enemy.Player!.CurrentWeapon.Name,
                        AttackHitType = AttackHitType.Normal,
                    },
                ]
            )
        );

    /// <param name="yaw">At 180 the enemy faces the shooter.</param>
    public void PlaceEnemy(float ahead, float yaw = 180, float right = 0)
    {
        var transform = Transform(stand + new Vector3(right, 0, ahead), yaw);
        // The position becomes the enemy's script, replacing the previous one, and the second that
        // follows lets it reach the shooter's client. With the default stand, 12 ahead is (95, 0,
        // 72).
        Enemy.Script = () => Enemy.Give(new MoveCommandData(Enemy.Id, transform));
        Rig.Run(1);
    }

    /// <summary>A thin, wide screen across the range.</summary>
    public SceneObject Screen(float ahead, int layer) =>
        Block(stand + new Vector3(0, 2, ahead), new(8, 4, 0.1f), layer);

    /// <summary>Turns the view, as a player would, until the crosshair rests on a point.</summary>
    public void AimAt(Vector3 point)
    {
        var (camera, speed) = (Shooter.OrbitCamera, Rig.Service<IGameplayConfiguration>().RotationSpeed);
        for (var frame = 0; frame < 50; frame++)
        {
            // The direction is worked out anew each frame, since the camera's position shifts as
            // it orbits. Each frame turns by a quarter of the remaining angle, so after 50 frames
            // less than a millionth is left (0.75 to the 50th). The pitch is negated because a
            // larger X angle looks down.
            var (wanted, now) = (Rotations.Look(point - camera.Object.Position).ToEuler(), camera.Object.EulerAngles);
            var turn = new Vector3(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X), 0);
            camera.UpdateWithInput(Time.Delta, turn * 0.25f / speed);
            Rig.Frame();
        }
    }

    /// <summary>One attack, with a bow at full draw, and what the server made of it.</summary>
    public List<DamageInfo> Attack(Func<Vector3>? aim = null)
    {
        // Wounds from earlier attacks must go first, or they would be returned with this one's.
        Wounds.Clear();
        Rig.Until(() => Shooter.Model.CanAttack);
        var isBow = Weapon is WeaponControllerBow;
        if (isBow)
        {
            Weapon.SetTryingToAttackActive(true);
            Rig.Run(1);
        }
        // The point is asked for only now, after any draw, so that it fits where the target and
        // the camera are at this moment.
        if (aim is not null)
            AimAt(aim());
        // A bow shoots when the trigger is let go, other weapons when it is pulled. The trigger is
        // released once the attack has begun, so that a rapid weapon does not go on firing.
        Weapon.SetTryingToAttackActive(!isBow);
        Rig.Until(() => Weapon.Weapon.State == WeaponState.Attacking);
        Weapon.SetTryingToAttackActive(false);
        Rig.Run(1);
        return [.. Wounds];
    }

    public void SetAimMode(bool isOn)
    {
        Shooter.AddCommand(new WeaponAimModeCommandData(Shooter.Id, isOn));
        Rig.Run(0.5f);
    }

    public void Dispose()
    {
        server.Dispose();
        Rig.Dispose();
    }

    private static SceneObject Block(Vector3 center, Vector3 size, int layer)
    {
        var block = SceneObject.Spawn("Block");
        (block.Position, block.Layer) = (center, layer);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    private static TransformComponent Transform(Vector3 position, float yaw) =>
        TransformComponent.CreateTransform(new SpawnPointInfo(position.X, position.Y, position.Z, yaw, 0));

    private IMatchModeInfo Duel()
    {
        var mode = MatchModes.Create(MatchModeName.TeamDeathmatch, Map, Loadouts.Config.Effects());
        // Every spawn point of a team is overwritten, so the choice among them makes no
        // difference. The enemy starts 3 to the side and 10 ahead, off the line of fire.
        Array.Fill(mode.Teams[0].SpawnPoints, new(stand.X, stand.Y, stand.Z, 0, 0));
        Array.Fill(mode.Teams[1].SpawnPoints, new(stand.X - 3, stand.Y, stand.Z + 10, 180, 0));
        return mode;
    }

    private void LoadScene()
    {
        var maps = Rig.Service<MapSceneManager>();
        Rig.Service<IWarmupEffectsController>().WarmupBattleSceneAssets();
        maps.LoadMapScene(Map);
        Rig.Until(() => maps.IsMapLoaded);
        // The floor is 1 thick and centred half a unit below the stand, so its top is at the
        // stand's height. It reaches 4.5 to each side and 39 ahead and behind; an enemy placed
        // farther out has no floor.
        Block(stand - Vectors.Up / 2, new(9, 1, 78), Layers.Default);
    }
}
