/*
 * Builds the chain of targets for one badge through chained Add calls. The first target added
 * becomes the root, because Attention takes Targets[0] as its root, and AttentionSource removes
 * the badge only by that target; the later ones are places where it is also found. The public
 * methods wrap their argument in the identity type for that kind of target and pass it to the
 * private Add, which appends in call order and returns the builder. Call Build last, and use a new
 * builder for each chain.
 */
using Tarnvale.Common;

namespace Tarnvale.Client.NewUI.AttentionIndication;

/// <summary>Collects the chain of one attention, root first.</summary>
public sealed class AttentionTargetIdentitiesBuilder
{
    /// <summary>
    /// Order counts beyond the root: AttentionSource compares whole chains with SequenceEqual, so
    /// the same targets in another order count as a different badge.
    /// </summary>
    private readonly List<AttentionTargetIdentity> targets = [];

    public AttentionTargetIdentitiesBuilder AddStringAttentionTargetIdentity(string id) =>
        Add(new StringAttentionTargetIdentity(id));

    public AttentionTargetIdentitiesBuilder AddCharacterAttentionTargetIdentity(CharacterName name) =>
        Add(new CharacterAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddCharacterSkinsCategoryAttentionTargetIdentity(CharacterName character) =>
        Add(new CharacterSkinsCategoryAttentionTargetIdentity(character));

    public AttentionTargetIdentitiesBuilder AddCharacterSkinAttentionTargetIdentity(CharacterSkinName name) =>
        Add(new CharacterSkinAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddOffensiveAttentionTargetIdentity(OffensiveName name) =>
        Add(new OffensiveAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddSupportAttentionTargetIdentity(SupportName name) =>
        Add(new SupportAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddWeaponAttentionTargetIdentity(WeaponName name) =>
        Add(new WeaponAttentionTargetIdentity(name));

    /// <summary>
    /// A weapon, its unlock and its upgrade have separate identity types, so a chain can name each
    /// of them as its own place.
    /// </summary>
    public AttentionTargetIdentitiesBuilder AddWeaponUnlockAttentionTargetIdentity(WeaponName name) =>
        Add(new WeaponUnlockAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddWeaponUpgradeAttentionTargetIdentity(WeaponName name) =>
        Add(new WeaponUpgradeAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddGadgetAttentionTargetIdentity(GadgetName name) =>
        Add(new GadgetAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddGadgetUnlockAttentionTargetIdentity(GadgetName name) =>
        Add(new GadgetUnlockAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddGadgetUpgradeAttentionTargetIdentity(GadgetName name) =>
        Add(new GadgetUpgradeAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddArmorAttentionTargetIdentity(ArmorName name) =>
        Add(new ArmorAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddArmorUnlockAttentionTargetIdentity(ArmorName name) =>
        Add(new ArmorUnlockAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddArmorUpgradeAttentionTargetIdentity(ArmorName name) =>
        Add(new ArmorUpgradeAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddMatchModeAttentionTargetIdentity(MatchModeName name) =>
        Add(new MatchModeAttentionTargetIdentity(name));

    public AttentionTargetIdentitiesBuilder AddPvPCheckPointAttentionTargetIdentity(int number) =>
        Add(new PvPCheckPointAttentionTargetIdentity(number));

    public AttentionTargetIdentitiesBuilder AddOfferProductAttentionTargetIdentity(string offerId) =>
        Add(new OfferProductAttentionTargetIdentity(offerId));

    public AttentionTargetIdentitiesBuilder AddDailyQuestAttentionTargetIdentity(string questId) =>
        Add(new DailyQuestAttentionTargetIdentity(questId));

    public AttentionTargetIdentitiesBuilder AddDailyQuestRewardAttentionTargetIdentity(int index) =>
        Add(new DailyQuestRewardAttentionTargetIdentity(index));

    public AttentionTargetIdentitiesBuilder AddWeeklyQuestRewardAttentionTargetIdentity(int index) =>
        Add(new WeeklyQuestRewardAttentionTargetIdentity(index));

    /// <summary>
    /// Adds one target for each character, in the order given; an empty sequence adds nothing.
    /// </summary>
    public AttentionTargetIdentitiesBuilder AddCharacterAttentionTargetIdentities(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new CharacterAttentionTargetIdentity(name)));

    public AttentionTargetIdentitiesBuilder AddWeaponsCategoryAttentionTargetIdentities(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new WeaponsCategoryAttentionTargetIdentity(name)));

    public AttentionTargetIdentitiesBuilder AddGadgetsCategoryAttentionTargetIdentities(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new GadgetsCategoryAttentionTargetIdentity(name)));

    public AttentionTargetIdentitiesBuilder AddArmorsCategoryAttentionTargetIdentities(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new ArmorsCategoryAttentionTargetIdentity(name)));

    /// <summary>
    /// Despite the singular name, this adds one target per character, as the plural methods above
    /// do.
    /// </summary>
    public AttentionTargetIdentitiesBuilder AddOffensivesCategoryAttentionTargetIdentity(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new OffensivesCategoryAttentionTargetIdentity(name)));

    public AttentionTargetIdentitiesBuilder AddSupportsCategoryAttentionTargetIdentity(
        IEnumerable<CharacterName> characters
    ) => Add(characters.Select(name => new SupportsCategoryAttentionTargetIdentity(name)));

    /// <summary>
    /// The attention receives this list itself, not a copy, so a later Add on the same builder
    /// would also change the chain already built. At least one target must have been added, or
    /// GetRootTarget has no element to return and throws.
    /// </summary>
    public IAttention Build() => new Attention(targets);

    /// <summary>
    /// Serves both kinds of caller, since params lets a single identity be passed as a sequence of
    /// one. For example, a weapon unlock followed by the weapons category for two characters gives
    /// three targets: the unlock at index 0 as the root, then the two categories at 1 and 2.
    /// </summary>
    private AttentionTargetIdentitiesBuilder Add(params IEnumerable<AttentionTargetIdentity> identities)
    {
        // AddRange reads the sequence at once, so a lazy Select from a caller is not run again
        // later.
        targets.AddRange(identities);
        return this;
    }
}
