/*
 * Provides a player on which systems can be run without a game around it. One object acts as
 * player, ticker and execution context, so a system that asks the context for its clock or player
 * gets this instance back. Give runs a single command system, and RunUntil advances the clock and
 * runs entity systems tick by tick. The state lives in a Cell, and the rules come from a small
 * IGame whose effects a test can replace.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.State;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Realtime.Tests.Simulation;

/// <summary>A player of speed 5 who is their own world: state, clock and context in one.</summary>
internal sealed class SoloPlayer
    : OwnedPlayer,
        ITicker,
        IOwnedPlayerExecutionContext,
        IOwnedPlayerCommandExecutionContext
{
    public SoloPlayer(params SkillInfo[] skills)
        : this(Rifle(), skills) { }

    public SoloPlayer(WeaponInfo weapon, params SkillInfo[] skills)
        : this(Character(weapon, skills)) { }

    /// <summary>
    /// The same character goes into the starting state and into the base class, so the two agree on
    /// weapon and skills.
    /// </summary>
    private SoloPlayer(CharacterInfo character)
        : base(new Cell(PlayerState.Create(1, "Solo", TeamNo.First, character, default)), character) { }

    /// <summary>
    /// The clock starts at 100, so RunUntil needs a higher target unless a test sets this first.
    /// </summary>
    public int Current { get; set; } = 100;
    public IGameCommandData? Command { get; private set; }
    /// <summary>
    /// One result object serves the player's whole life and is not cleared between calls.
    /// </summary>
    public ExecutionContextResult Result { get; } = new();
    public ITicker Ticker => this;
    public IOwnedPlayer Player => this;
    public IGame Game { get; init; } = new Rules(new EffectsInfo([]));

    public static WeaponInfo Rifle() =>
        new()
        {
            Name = WeaponName.AssaultScar,
            ClipSize = 30,
            ReloadTime = 20,
            BaseMode = new() { AttackInterval = 10, SpeedMultiplier = 1 },
            AimMode = new() { AttackInterval = 10, SpeedMultiplier = 0.9f },
        };

    public static CharacterInfo Character(WeaponInfo weapon, params SkillInfo[] skills) =>
        new(CharacterName.Heavy)
        {
            MaxHealth = 100,
            Speed = 5,
            Weapon = weapon,
            Skills = skills,
            CombatState = new(60),
        };

    /// <summary>
    /// Gives null when there is no command, but the cast throws if the command is of another type.
    /// </summary>
    public T? GetCommand<T>()
        where T : class, IGameCommandData => (T?)Command;

    public bool Give(OwnedPlayerCommandSystemBase system, IGameCommandData? command = null)
    {
        // Stays set after the call, and a later Give without a command resets it to null.
        Command = command;
        return system.Execute(this);
    }

    public void RunUntil(int tick, params IEntitySystem<IOwnedPlayerExecutionContext>[] systems)
    {
        while (Current < tick)
        {
            // The clock moves first, so going from 100 to 103 runs the systems at 101, 102 and
            // 103, in the order given.
            Current++;
            foreach (var system in systems)
                system.Execute(this);
            // Shots last for one tick and are gone when RunUntil returns, so a test that wants
            // them must look from inside a system.
            Shots.Clear();
        }
    }

    // No weapon in the game heats or warms up, so the tests have to ask for those views themselves.
    protected override OwnedWeapon CreateWeapon(in WeaponComponents weapon, WeaponInfo weaponInfo) =>
        weaponInfo switch
        {
            OverheatingWeaponInfo info => new OverheatingOwnedWeapon(StateRef, info),
            WarmingUpWeaponInfo info => new WarmingUpConsumableOwnedWeapon(StateRef, info),
            _ => base.CreateWeapon(weapon, weaponInfo),
        };

    internal sealed record Rules(EffectsInfo EffectsInfo) : IGame
    {
        /// <summary>
        /// Throws, so a system that reads the timers cannot run against these rules.
        /// </summary>
        public IReadonlyTimers Timers => throw new NotSupportedException();
        public MatchConsumables Consumables { get; } = new();
        public CharacterRespawnCooldowns RespawnCooldowns { get; } = new();

        public IPlayer? GetPlayer(EntityId id) => null;
    }

    internal sealed class Cell(PlayerState state) : IRef<PlayerState>
    {
        /// <summary>
        /// Copies the constructor parameter into a field of the same name, because a ref can be
        /// returned to a field that lives on.
        /// </summary>
        private PlayerState state = state;

        /// <summary>
        /// Hands out the field itself, so changes made through it are seen by whoever shares this
        /// cell.
        /// </summary>
        public ref PlayerState Value => ref state;
    }
}
