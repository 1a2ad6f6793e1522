/*
 * Drives a real client through a match with no player at the controls. Connecting yields the Room,
 * its GameStarted leads to Begin, and Begin subscribes to spawns and deaths before it asks for the
 * first character. Each spawn of the local player starts a life through BeginLife, whose death
 * handler requests the next one. Tests steer it through Script, Give and ShootAt and read the
 * collected lists.
 */
using System.Net;
using R3;
using Tarnvale.Client.Networking;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Configuration;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>A client without a scene. It spawns at once, and after each death as its other character.</summary>
internal sealed class ScriptedClient
{
    private readonly CharacterName firstCharacter;

    public ScriptedClient(IPEndPoint server, PlayerId playerId, CharacterName firstCharacter = CharacterName.Heavy)
    {
        this.firstCharacter = firstCharacter;
        Behavior = SceneObject.Spawn("Realtime").Add(new RealtimeRunBehavior(new RealtimeConfiguration()));
        // The handlers are attached before Connect, so that no event of the connection is missed.
        Behavior.Connected += room =>
        {
            Room = room;
            room.GameStarted.Subscribe(Begin);
            room.GameEnded.Subscribe(team => Winner = team);
            room.BotSpawned.Subscribe(Bots.Add);
        };
        Behavior.Disconnected += Disconnections.Add;
        Behavior.Connect(server, playerId);
    }

    public RealtimeRunBehavior Behavior { get; }
    /// <summary>
    /// Null until Connected is raised. Player allows for that and returns null, but Game, Id and
    /// Give throw before then.
    /// </summary>
    public Room Room { get; private set; } = null!;
    public GameBase Game => Room.Game;
    public ClientPlayer? Player => Room?.Game.LocalPlayer;
    public EntityId Id => Room.LocalCharacterId;

    /// <summary>Runs on every client tick of a living player.</summary>
    public Action? Script { get; set; }
    public List<CharacterName> Lives { get; } = [];
    public List<KilledServerEvent> OwnDeaths { get; } = [];
    public List<KilledServerEvent> DeathsSeen { get; } = [];
    public List<BotSimulationData> Bots { get; } = [];
    public List<DisconnectReason> Disconnections { get; } = [];
    public TeamNo? Winner { get; private set; }

    public void Give(IGameCommandData command) => Room.LocalPlayerSimulation.AddCommand(command);

    /// <summary>
    /// Needs a local player, so call it from Script or after a spawn. An empty clip is reloaded
    /// first; otherwise it fires only if the weapon is ready and this client itself sees the victim
    /// alive. In other cases it does nothing, so it can be called on each tick.
    /// </summary>
    public void ShootAt(ScriptedClient victim)
    {
        if (Player!.CurrentWeapon is IConsumableWeapon { AmmoInClip: 0 })
            Give(new ReloadCommandData(Id));
        else if (Player.CanAttack && Game.GetPlayer(victim.Id) is { IsAlive: true })
            Give(Cast.Shot(Id, victim.Id));
    }

    private void Begin(GameBase game)
    {
        game.LocalPlayerSpawned.Subscribe(spawn => BeginLife(spawn.ClientPlayer));
        game.LocalPlayerRespawned.Subscribe(spawn => BeginLife(spawn.ClientPlayer));
        game.RemotePlayerJoined.Subscribe(join => Watch(join.RemotePlayer));
        // This event carries only an id, so the player is looked up in the game.
        game.RemotePlayerRespawned.Subscribe(spawn => Watch(game.Players[spawn.RemotePlayerId]));
        // Script is read on each tick, so a test can set or replace it during the match.
        Room.NetworkSimulation.SimulationTick.Where(_ => Player?.IsAlive == true).Subscribe(_ => Script?.Invoke());
        Spawn(firstCharacter);
    }

    private void BeginLife(IClientPlayer player)
    {
        Lives.Add(player.CharacterName);
        player.Events.Killed.Subscribe(death =>
        {
            OwnDeaths.Add(death);
            // Alternates by the character that died, so starting as Heavy gives Lives of Heavy,
            // Scout, Heavy and so on.
            Spawn(death.LastCharacter == CharacterName.Heavy ? CharacterName.Scout : CharacterName.Heavy);
        });
    }

    private void Watch(IRemotePlayer player) => player.Events.Killed.Subscribe(DeathsSeen.Add);

    private void Spawn(CharacterName character) =>
        Room.LocalPlayerSimulation.AddCommand(new SpawnCharacterCommandData(character));
}
