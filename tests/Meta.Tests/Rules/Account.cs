/*
 * Sets up a player and an army over fresh state, a controllable clock and a hand-sized
 * configuration, so that rule tests can predict results exactly. The constructor builds Player and
 * Army once over the shared state, while quests, characters and weapons are wrapped anew on each
 * request. Tests move time through Time and read or prepare state through PlayerState, ArmyState
 * and Config. The nested classes only make the shared base classes constructible.
 */
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Meta.Tests.Rules;

/// <summary>The shared rules over an empty state and a configuration small enough to work results out by hand.</summary>
internal sealed class Account
{
    public Account()
    {
        // Clock comes first because Player and Army both receive it. The property initializers
        // have already run by now, so Time, the states and Config are ready.
        Clock = new SystemTimeProvider(Time);
        Player = new BarePlayer(PlayerState, Clock, Config);
        Army = new BareArmy(ArmyState, Clock, Config);
    }

    /// <summary>
    /// Stands still until a test advances it.
    /// </summary>
    public FakeTimeProvider Time { get; } = new();
    public IDateTimeProvider Clock { get; }
    public ClientPlayerState PlayerState { get; } = new(Guid.NewGuid(), "Sam", "device", "A");
    public ArmyStateBase ArmyState { get; } = new();
    public PlayerBase Player { get; }
    public ArmyBase Army { get; }
    /// <summary>
    /// Each read creates new quest state whose timer starts at the current moment. A test that
    /// follows progress has to keep the returned object, as a second read starts over. WeeklyQuests
    /// works the same way.
    /// </summary>
    public DailyQuestsBase DailyQuests => new(new() { Timer = new() { StartTime = Clock.UtcNow } }, Quests, Clock);
    public WeeklyQuestsBase WeeklyQuests => new(new() { Timer = new() { StartTime = Clock.UtcNow } }, Quests, Clock);

    private QuestConfigurationBase Quests => new(Config);

    /// <summary>
    /// Player levels 1 to 3 ask for 100, 200 and 0 experience. Integer division puts check points 1
    /// and 2 in league 1 and 3 and 4 in league 2. Axe and Pan have no owner, while Bow belongs to
    /// Bowman, which gives tests both a shared and a restricted weapon. No quest sections are
    /// filled in here.
    /// </summary>
    public GameConfig Config { get; } =
        new()
        {
            PlayerLevelsConfig =
            [
                .. new[] { 100, 200, 0 }.Select(
                    (experience, index) =>
                        new PlayerLevelConfig
                        {
                            Level = index + 1,
                            ExperienceInLevel = experience,
                            AdTokensLimit = 20,
                            RepeatingRewardInterval = TimeSpan.FromHours(1),
                        }
                ),
            ],
            PvpLeaguesConfig = new PvpLeaguesConfig
            {
                CheckPoints =
                [
                    .. new[] { 0, 100, 250, 400 }.Select(
                        (rating, index) =>
                            new CheckPointConfig
                            {
                                Number = index + 1,
                                LeagueLevel = index / 2 + 1,
                                RatingRequired = rating,
                            }
                    ),
                ],
            },
            WeaponsConfig =
            [
                Weapon(WeaponName.Axe, null, 0, 4, 0),
                Weapon(WeaponName.Pan, null, 3),
                Weapon(WeaponName.Bow, CharacterName.Bowman, 0),
            ],
            GadgetsConfig = [new() { Name = GadgetName.Gadget1 }],
            ArmorsConfig = [new() { Name = ArmorName.Armor1 }],
            OffensivesConfig = [new() { Name = OffensiveName.Grenade, InventoryLimit = 9 }],
            CharacterDefaultEquipmentsConfig =
            [
                new()
                {
                    // Heavy is the only character with a preset, so a test about another one has
                    // to add its own.
                    CharacterName = CharacterName.Heavy,
                    WeaponName = WeaponName.Axe,
                    GadgetName = GadgetName.Gadget1,
                    ArmorName = ArmorName.Armor1,
                    OffensiveName = OffensiveName.Grenade,
                    SupportName = SupportName.MedKit,
                    SkinName = CharacterSkinName.HeavyCommon,
                },
            ],
        };

    /// <summary>
    /// The character must already be in the army's inventory and have exactly one equipment state:
    /// Single throws on none or several. The null-forgiving mark only silences the compiler and
    /// checks nothing.
    /// </summary>
    public CharacterBase Character(CharacterName name) =>
        new BareCharacter(
            Army.Inventory.PeekItem<CharacterIdentity>(item => item.Name == name)!,
            Army.Inventory,
            ArmyState.CharacterEquipments.Single(state => state.CharacterName == name),
            Config
        );

    /// <summary>
    /// Expects the weapon to be in the inventory already, just as Character does.
    /// </summary>
    public WeaponBase OwnedWeapon(WeaponName name) =>
        new BareWeapon(Army.Inventory.PeekItem<WeaponIdentity>(item => item.Name == name)!, Config, Army.Inventory);

    /// <summary>
    /// Creates one level per card count. For 0, 4, 0 these are levels 1 to 3 with cash prices of 0,
    /// 100 and 200 and experience rewards of 0, 10 and 20. It is static because the initializer of
    /// Config calls it, and that cannot use instance members.
    /// </summary>
    private static WeaponConfig Weapon(WeaponName name, CharacterName? owner, params int[] cardsByLevel) =>
        new()
        {
            Name = name,
            OnlyForCharacter = owner,
            CardsInventoryLimit = 5,
            Levels =
            [
                .. cardsByLevel.Select(
                    (cards, index) =>
                        new WeaponLevelConfig
                        {
                            Level = index + 1,
                            CardsRequired = cards,
                            Price = Price.CreateCash(100 * index),
                            ExperienceReward = 10 * index,
                        }
                ),
            ],
        };

    /// <summary>
    /// The league section is taken from the configuration on construction, so a test that replaces
    /// PvpLeaguesConfig as a whole afterwards does not reach this player.
    /// </summary>
    private sealed class BarePlayer(PlayerStateBase state, IDateTimeProvider clock, GameConfig config)
        : PlayerBase(
            state,
            clock,
            new PlayerConfigurationBase(config),
            new PvpRatingConfigurationBase(config.PvpLeaguesConfig)
        )
    {
        public override IEnumerable<IRunnable> GetRunnables() => [];
    }

    /// <summary>
    /// Item rules and equipment rules get separate wrappers over the same configuration, so both
    /// work from the same items.
    /// </summary>
    private sealed class BareArmy(ArmyStateBase state, IDateTimeProvider clock, GameConfig config)
        : ArmyBase(state, clock, new ArmyConfigurationBase(config), new EquipmentConfigurationBase(config))
    {
        public override IEnumerable<IRunnable> GetRunnables() => [];
    }

    /// <summary>
    /// Wraps the given equipment state instead of creating one, which ties the character to the
    /// army's own record.
    /// </summary>
    private sealed class BareCharacter(
        CharacterIdentity identity,
        Inventory inventory,
        CharacterEquipmentState state,
        GameConfig config
    )
        : CharacterBase(
            identity,
            inventory,
            new CharacterEquipment(state, new EquipmentConfigurationBase(config)),
            new CharacterSkinConfigurationBase(config)
        );

    private sealed class BareWeapon(WeaponIdentity identity, GameConfig config, Inventory inventory)
        : WeaponBase(identity, new WeaponConfigurationBase(config), inventory);
}
