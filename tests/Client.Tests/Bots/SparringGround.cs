/*
 * Sets up the shared fight for the bot tests and offers the helpers that steer it. The constructor
 * brings the client to the lobby, opens a room on a server driven by the client's frames, loads
 * the map, connects, takes hold of the bot and spawns the player. The order matters, as each step
 * waits for what the next one needs. Afterwards the helpers move the bot directly or send commands
 * in the name of one of the two characters.
 */
using System.Numerics;
using Microsoft.Extensions.Logging.Abstractions;
using R3;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Core.Maps;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Content.Bots;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;
using Tarnvale.Server.Meta.Matches;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Client.Tests.Bots;

/// <summary>
/// The whole client in a room of the real server, on a bare floor beyond the arena. The player faces +z, and ten metres
/// ahead an enemy bot faces the player. It is frozen in place, and does nothing until the test gives it a tree.
/// </summary>
internal sealed class SparringGround : IDisposable
{
    private const MapName Map = MapName.Farm;

    /// <summary>
    /// The origin of the ground: blocks, spawn points and bot positions are all counted from here.
    /// </summary>
    private static readonly Vector3 Stand = new(85, 0, 60);

    private readonly GameServer server;

    public SparringGround(WeaponName weapon = WeaponName.AssaultScar, float hitChance = 1)
    {
        Rig = GameRig.InLobby();
        var player = Loadouts.Sturdy(WeaponName.MachinegunLMG);
        var bot = new BotCharacterInfo(Loadouts.Sturdy(weapon)) { HitChance = hitChance };
        // The first seat must carry the rig's own player id, because the client connects with it
        // further down.
        Seat[] seats =
        [
            Loadouts.Seat(Rig.Main.MetaGame.Player.Id, player, TeamNo.First),
            Loadouts.Seat(Guid.NewGuid(), bot, TeamNo.Second) with
            {
                IsBot = true,
            },
        ];
        var mode = MatchModes.Create(MatchModeName.TeamDeathmatch, Map, Loadouts.Config.Effects());
        // Every spawn point of a team is the same one, so a respawned character also returns to a
        // known place.
        Array.Fill(mode.Teams[0].SpawnPoints, new(Stand.X, 0, Stand.Z, 0, 0));
        Array.Fill(mode.Teams[1].SpawnPoints, new(Stand.X, 0, Stand.Z + 10, 180, 0));
        server = new GameServer(new() { Seed = 1, Developer = true }, Rig.Clock, NullLogger.Instance);
        // The server steps at the end of each client frame and shares the rig's clock, so running
        // the rig moves both sides together.
        Rig.FrameEnded += server.Step;
        server.OpenRoom(new(Guid.NewGuid(), mode, seats));

        var maps = Rig.Service<MapSceneManager>();
        Rig.Service<IWarmupEffectsController>().WarmupBattleSceneAssets();
        maps.LoadMapScene(Map);
        Rig.Until(() => maps.IsMapLoaded);
        // The top of the floor is at height 0. It runs from 15 m behind the player to 25 m ahead,
        // which leaves the bot room around its ten metres.
        Block(new(0, -0.5f, 5), new(24, 1, 40)).Add(new NavigationSurface());

        Rig.Realtime.Connect(server.EndPoint, seats[0].Player.Id);
        Rig.Until(() => Rig.Realtime._RoomController?.Bots.Count > 0);
        // Done as soon as the bot exists and before the player spawns, so it cannot act during the
        // rest of the setup.
        TakeHold();
        Rig.WaitFor<PrebattleScreen>();
        Rig.Spawn(player.Name).Model.Events.Damaged.Subscribe(damaged => Wounds.AddRange(damaged.Damages));
        // Damage in the first moments would otherwise be lost to the immunity after spawning.
        Rig.Until(() => !Player.Model.IsImmune && !Bot.Model.IsImmune);
    }

    public GameRig Rig { get; }
    /// <summary>
    /// Throws unless the room has exactly one bot, so it works only once the connection is up.
    /// </summary>
    public BotCharacter Bot => Rig.Bots.Single();
    public LocalCharacter Player => Rig.LocalCharacter!;

    /// <summary>What the server has told the player of its damage.</summary>
    public List<DamageInfo> Wounds { get; } = [];

    /// <param name="center">From where the player stands.</param>
    public static SceneObject Block(Vector3 center, Vector3 size, int layer = Layers.Default)
    {
        var block = SceneObject.Spawn("Block");
        (block.Position, block.Layer) = (Stand + center, layer);
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>For a new life of the bot, before its first thought.</summary>
    public void TakeHold()
    {
        Bot.BehaviorTree.Stop();
        Bot.FreezeBotMovement(true);
    }

    public void Give(BehaviourTask tree) => Bot.BehaviorTree.Begin(tree);

    /// <summary>
    /// The tree depends on the role that goes with the weapon in hand, so an axe and a rifle may
    /// get different ones. The configuration returns a factory, hence the extra call.
    /// </summary>
    public void GiveShippedTree() =>
        Give(
            BotTrees.Config.GetBehaviorTreeForModeAndRole(
                MatchModeName.TeamDeathmatch,
                BotManager.GetRole(Bot.Model.CurrentWeapon.Name)
            )()
        );

    /// <summary>
    /// A yaw of 180 faces the player and 0 turns the bot's back. The call also runs half a second
    /// of frames, in which a bot with a tree goes on acting.
    /// </summary>
    public void PlaceBot(float ahead, float yaw = 180)
    {
        Bot.Object.SetPose(Stand + Vectors.Forward * ahead, Rotations.Euler(0, yaw, 0));
        Rig.Run(0.5f);
    }

    public void CheatOnBot(CheatType cheat) => Bot.AddCommand(new CheatCommandData(Bot.Id, cheat));

    /// <summary>
    /// The command itself names the bot as hit, so neither the player's aim nor anything standing
    /// between them matters on the client.
    /// </summary>
    public void ShootBot() =>
        Player.AddCommand(
            new AttackCommandData(
                Player.Id,
                [
                    new()
                    {
                        AttackedId = Bot.Id,
                        WeaponName = Player.Model.CurrentWeapon.Name,
                        AttackHitType = AttackHitType.Normal,
                    },
                ]
            )
        );

    public void Dispose()
    {
        // FrameEnded still steps the server, so no frame may run once it is disposed.
        server.Dispose();
        Rig.Dispose();
    }
}
