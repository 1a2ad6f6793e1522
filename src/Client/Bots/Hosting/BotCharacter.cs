/*
 * Drives a hosted bot through three rhythms that Setup starts. Update sets the walking speed every
 * frame, Think observes and ticks the behaviour tree at its own interval, and each simulation tick
 * sends a move command made from the body and the eye. Events of the model add reloading and the
 * request to respawn. Disable ends all of it, including a respawn still waiting.
 */
using System.Numerics;
using R3;
using Tarnvale.Client.Common.SchedulerManager;
using Tarnvale.Client.Common.Utils;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Client.Realtime.Simulation;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>
/// The unseen driver of one life of a hosted bot: it thinks, walks and sends the commands. What is seen and hit is the
/// ordinary remote character, which follows the server like anybody else's.
/// </summary>
public sealed class BotCharacter : Component, IUpdatable
{
    private const float RespawnDelaySeconds = 5;

    /// <summary>
    /// Holds the event subscriptions and the cancelling of a pending respawn, so clearing it ends
    /// both.
    /// </summary>
    private readonly CompositeDisposable subscriptions = new();
    private BotSimulationData data = null!;
    private bool isFrozen;

    /// <summary>Real seconds between two thoughts.</summary>
    public float BotSimulationUpdateIntervalS { get; init; } = 0.05f;
    public float StartAISimulationDelayMinS { get; init; }
    public float StartAISimulationDelayMaxS { get; init; } = 1;

    /// <summary>Never enabled: it gives the bot's aim and the width of its view.</summary>
    public required Camera EyeCamera { get; init; }
    public required BotNavigationController NavigationController { get; init; }
    public required BehaviourTree BehaviorTree { get; init; }
    public required EnemyObserver Observer { get; init; }

    public IClientPlayer Model { get; private set; } = null!;

    /// <summary>On the other team than the user.</summary>
    public bool IsEnemy { get; private set; }
    public float DeltaTimeSinceLastAITick { get; private set; }
    public bool IsCamping { get; set; }

    public EntityId Id => Model.Id;
    public IClientSimulation Simulation => data.ClientSimulation;
    /// <summary>
    /// The model's info must be a BotCharacterInfo, or the cast throws.
    /// </summary>
    public BotCharacterInfo CharacterInfo => (BotCharacterInfo)Model.Info;
    public IClientPlayerEvents ModelEvents => Model.Events;

    /// <summary>Null until the user has spawned.</summary>
    public ClientPlayer? BotHostPlayer => data.BotHostPlayerContext.LocalPlayer;
    public TeamNo BotHostTeam => data.BotHostPlayerContext.LocalPlayerTeam;

    public void Setup(
        BotSimulationData botSimulationData,
        ITickEvents tickEvents,
        bool isEnemy,
        BehaviourTask externalTree,
        BotNavigationPointGraph? pointGraph,
        IPathfinder pathfinder
    )
    {
        (data, IsEnemy, IsCamping, isFrozen) = (botSimulationData, isEnemy, false, false);
        // The local player of the bot's own context must exist by now. It has to be set before the
        // calls below, because Id and the events are read through it.
        Model = data.Context.LocalPlayer!;
        EyeCamera.Object.LocalRotation = Quaternion.Identity;
        NavigationController.Setup(
            Id,
            pointGraph,
            pathfinder,
            Model.Transform.Position,
            Rotations.AngleAxis(Model.Transform.Rotation.Yaw, Vectors.Up)
        );
        Observer.Setup(this);
        // Think runs only while the tree is enabled, so this must be set before its first delay is
        // over.
        BehaviorTree.Enabled = true;
        BehaviorTree.Begin(externalTree);
        StartRoutine(Think());

        var moveCommandGenerator = new MoveCommandGenerator(Id, Object, EyeCamera.Object);
        subscriptions.Add(ModelEvents.Killed.Subscribe(_ => Die()));
        subscriptions.Add(ModelEvents.AmmoChanged.Subscribe(_ => ReloadIfEmpty()));
        subscriptions.Add(
            tickEvents.SimulationTick.Subscribe(_ =>
                AddCommand(moveCommandGenerator.Generate(Simulation.Ticker.Current, Simulation.Ticker.ActualCurrent))
            )
        );
        // Sets the speed at once instead of leaving the old one until the next frame.
        Update();
    }

    // The tree only stops the walk at its next thought, and the bot would then still brake.
    public void Update() =>
        NavigationController.SetSpeed(isFrozen || Model.IsStunned || Model.IsRooted ? 0 : Model.Speed.CurrentSpeed);

    public void AddCommand(IGameCommandData command) => Simulation.AddCommand(command);

    public void AddCommand(IServiceCommandData command) => Simulation.AddCommand(command);

    public void UseSkill(SkillName skillName) => AddCommand(SkillCommandFactory.CreateSkillCommandData(skillName, Id));

    /// <summary>
    /// Only the speed is held at zero. The bot goes on thinking and sending commands.
    /// </summary>
    public void FreezeBotMovement(bool isFrozen) => this.isFrozen = isFrozen;

    /// <summary>Turns the body and tilts the eye by a share of what is left to face a point at the height of the feet.</summary>
    public void TurnTowards(Vector3 point, float share)
    {
        var (eye, wanted) = (EyeCamera.Object, Rotations.Look(point - Object.Position).ToEuler());
        share = Maths.Clamp01(share);
        // The body takes the yaw and the eye the pitch, so looking down does not tip the body
        // over. Called again and again with a share of 0.5, about a half and then a quarter of the
        // turn is left.
        Object.Rotation = Quaternion.Lerp(Object.Rotation, Rotations.Euler(0, wanted.Y, wanted.Z), share);
        eye.LocalRotation = Quaternion.Lerp(eye.LocalRotation, Rotations.Euler(wanted.X, 0, 0), share);
    }

    public void Disable()
    {
        // Clear and not Dispose, since a disposed collection would at once dispose whatever a
        // later Setup adds.
        subscriptions.Clear();
        BehaviorTree.Enabled = false;
        StopRoutines();
        NavigationController.Disable();
        Observer.Reset();
    }

    private IEnumerable<Wait> Think()
    {
        var clock = new DeltaTimeCounter();
        // The random delay keeps bots that were set up together from all thinking in the same
        // frame.
        yield return Wait.Seconds(Chance.Range(StartAISimulationDelayMinS, StartAISimulationDelayMaxS));
        while (BehaviorTree.Enabled)
        {
            clock.Update();
            // Set before the observer and the tree run, so that tasks can read the time since the
            // last thought.
            DeltaTimeSinceLastAITick = clock.DeltaTimeSinceLastUpdate;
            Observer.Observe();
            BehaviorTree.Tick();
            yield return Wait.RealSeconds(BotSimulationUpdateIntervalS);
        }
    }

    private void ReloadIfEmpty()
    {
        // Weapons without a clip do not match the pattern and are left alone.
        if (Model.CurrentWeapon is IConsumableWeapon { AmmoInClip: 0 })
            AddCommand(new ReloadCommandData(Id));
    }

    private void Die()
    {
        NavigationController.SetPathfinderActive(false);
        var scheduler = SchedulerManager.Instance;
        var respawn = scheduler.CallActionWithDelay(Object, AskForRespawn, RespawnDelaySeconds);
        // If the bot is disabled within the five seconds, clearing the subscriptions removes the
        // task and no respawn is asked for.
        subscriptions.Add(Disposable.Create(() => scheduler.RemoveSchedulerTask(respawn)));
    }

    /// <summary>
    /// Any of the bot's characters may come next, chosen at random, so the list must not be empty.
    /// </summary>
    private void AskForRespawn() =>
        AddCommand(
            new SpawnBotCharacterCommandData(
                data.BotId,
                data.BotCharacters[Chance.Range(0, data.BotCharacters.Length)].Name
            )
        );
}
