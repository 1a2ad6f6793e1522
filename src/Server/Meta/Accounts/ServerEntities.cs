/*
 * Runs the shared player, army, character and quest rules over one account's state and the game
 * configuration. ServerPlayer and ServerArmy wrap the state they are given, and ServerArmy is the
 * way to single items: it finds the identity in the inventory by name, refuses if there is none,
 * and builds an entity around that identity and the same inventory. ServerQuest wraps one quest's
 * state and decides from the configuration whether it is done.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Server.Meta.Accounts;

// The shared rules as the server runs them. It schedules nothing: timers are looked at when a client asks.

internal sealed class ServerPlayer(PlayerStateBase state, IDateTimeProvider clock, GameConfig config)
    : PlayerBase(
        state,
        clock,
        new PlayerConfigurationBase(config),
        new PvpRatingConfigurationBase(config.PvpLeaguesConfig)
    )
{
    public override IEnumerable<IRunnable> GetRunnables() => [AdTokenBonus];

    /// <summary>
    /// Each read builds a new provider around the one timer in State, so code that checks the
    /// provider and then acts on it should hold it in a local.
    /// </summary>
    public AdTokensProviderBase AdTokenBonus =>
        new(GetAd(), new(State.AdTokensProvider.Timer, DateTimeProvider), new PlayerConfigurationBase(config));
}

internal sealed class ServerArmy(ArmyStateBase state, IDateTimeProvider clock, GameConfig config)
    : ArmyBase(state, clock, new ArmyConfigurationBase(config), new EquipmentConfigurationBase(config))
{
    public override IEnumerable<IRunnable> GetRunnables() => [];

    /// <summary>
    /// The query is lazy: each pass over it looks the characters up again and builds new wrappers.
    /// </summary>
    public IEnumerable<ServerCharacter> Characters =>
        Inventory.PeekItems<CharacterIdentity>().Select(character => Character(character.Name));

    /// <summary>
    /// Ownership is looked up first, so a character that is not owned gives a RefusalException. An
    /// owned one needs exactly one equipment entry: with none or several, Single throws an
    /// InvalidOperationException, which RefusalException.Covers accepts too.
    /// </summary>
    public ServerCharacter Character(CharacterName name) =>
        new(
            Owned<CharacterIdentity, CharacterName>(name),
            Inventory,
            State.CharacterEquipments.Single(equipment => equipment.CharacterName == name),
            config
        );

    public WeaponBase Weapon(WeaponName name) =>
        new OwnedWeapon(Owned<WeaponIdentity, WeaponName>(name), Inventory, config);

    public GadgetBase Gadget(GadgetName name) =>
        new OwnedGadget(Owned<GadgetIdentity, GadgetName>(name), Inventory, config);

    public ArmorBase Armor(ArmorName name) => new OwnedArmor(Owned<ArmorIdentity, ArmorName>(name), Inventory, config);

    /// <summary>
    /// Turns a missing item into a refusal, so the callers above can build their entity without a
    /// null check.
    /// </summary>
    private TIdentity Owned<TIdentity, TName>(TName name)
        where TIdentity : NamedIdentity<TName>
        where TName : struct, Enum =>
        Inventory.PeekItem<TIdentity>(item => item.HasName(name))
        ?? throw new RefusalException($"The player does not own {name}.");

    private sealed class OwnedWeapon(WeaponIdentity identity, Inventory inventory, GameConfig config)
        : WeaponBase(identity, new WeaponConfigurationBase(config), inventory);

    private sealed class OwnedGadget(GadgetIdentity identity, Inventory inventory, GameConfig config)
        : GadgetBase(identity, new GadgetConfigurationBase(config), inventory);

    private sealed class OwnedArmor(ArmorIdentity identity, Inventory inventory, GameConfig config)
        : ArmorBase(identity, new ArmorConfigurationBase(config), inventory);
}

internal sealed class ServerCharacter(
    CharacterIdentity identity,
    Inventory inventory,
    CharacterEquipmentState equipment,
    GameConfig config
)
    : CharacterBase(
        identity,
        inventory,
        new(equipment, new EquipmentConfigurationBase(config)),
        new CharacterSkinConfigurationBase(config)
    )
{
    public CharacterEquipmentPreset Worn => Preset;
}

internal sealed class ServerQuest(QuestState state, GameConfig config)
    : QuestBase(state, new QuestConfigurationBase(config))
{
    /// <summary>
    /// The target is read from the configuration at each call, not stored with the quest, so a
    /// changed goal value also applies to quests already running. With a target of 5, a progress of
    /// 4 is open, while 5 and 6 are complete.
    /// </summary>
    public override bool IsCompleted => State.Goal.Progress >= config.GetQuestGoalConfig(Id).Value;
}
