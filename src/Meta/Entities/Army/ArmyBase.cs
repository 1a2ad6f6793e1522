/*
 * Applies gained content to the army, unlocks equipment with cards and removes used consumables.
 * Item changes go through the Inventory property, which wraps the current state anew on each read,
 * so a state set by UpdateState takes effect at once. The public unlock methods for weapons,
 * gadgets and armor all lead to the same private CanUnlock and Unlock. Levelled items enter
 * through AddOrRaise, which raises an owned item instead of adding a second one, and a new
 * character also brings presets and starting gear.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The rules of the player's army, which the client runs on its copy of the state and the server on its own.</summary>
public abstract class ArmyBase(
    ArmyStateBase armyState,
    IDateTimeProvider dateTimeProvider,
    IArmyConfigurationBase armyConfiguration,
    IEquipmentConfigurationBase equipmentConfiguration
) : IHasRunnables, IHasUniqueContent
{
    private const int PresetsPerCharacter = 2;
    private const int FirstLevel = 1;

    /// <summary>
    /// An instance kept across UpdateState would go on changing the replaced state, so read the
    /// property again instead of storing it.
    /// </summary>
    public Inventory Inventory => new(State.Inventory, equipmentConfiguration.GetItemLimit);
    public TimeSpan ItemProgressSpeedUpIntervalMax => armyConfiguration.ItemProgressSpeedUpIntervalMax;

    public ArmyStateBase State { get; private set; } = armyState;
    protected IDateTimeProvider DateTimeProvider { get; } = dateTimeProvider;

    public abstract IEnumerable<IRunnable> GetRunnables();

    /// <summary>
    /// Swaps the reference and copies nothing: the object passed in becomes the live state, and
    /// later operations write into it.
    /// </summary>
    public virtual void UpdateState(ArmyStateBase state) => State = state;

    /// <summary>
    /// Looks at non-empty stacks only, so a unique item that has been taken out again counts as
    /// missing.
    /// </summary>
    public bool HasUniqueContent(IUniqueContent content) =>
        Inventory.HasItems<IItemIdentity>(item => item is IUniqueItem unique && unique.IsSame(content));

    public bool CanUnlockWeapon(WeaponName name) =>
        CanUnlock(name, new WeaponCardIdentity(name), equipmentConfiguration.GetRequiredCardsForUnlock);

    public bool CanUnlockGadget(GadgetName name) =>
        CanUnlock(name, new GadgetCardIdentity(name), equipmentConfiguration.GetRequiredCardsForUnlock);

    public bool CanUnlockArmor(ArmorName name) =>
        CanUnlock(name, new ArmorCardIdentity(name), equipmentConfiguration.GetRequiredCardsForUnlock);

    /// <summary>
    /// Throws exactly when CanUnlockWeapon gives false, since both reach CanUnlock with the same
    /// name, cards and requirement.
    /// </summary>
    public void UnlockWeapon(WeaponName name) =>
        Unlock(
            new WeaponIdentity(name, FirstLevel),
            new WeaponCardIdentity(name),
            equipmentConfiguration.GetRequiredCardsForUnlock
        );

    public void UnlockGadget(GadgetName name) =>
        Unlock(
            new GadgetIdentity(name, FirstLevel),
            new GadgetCardIdentity(name),
            equipmentConfiguration.GetRequiredCardsForUnlock
        );

    public void UnlockArmor(ArmorName name) =>
        Unlock(
            new ArmorIdentity(name, FirstLevel),
            new ArmorCardIdentity(name),
            equipmentConfiguration.GetRequiredCardsForUnlock
        );

    public void ApplyContent(IArmyContent content)
    {
        ArgumentNullException.ThrowIfNull(content, nameof(ApplyContent));
        // There are three paths: a character may need presets and gear, levelled equipment merges
        // with what is owned under the same name, and the rest is simply stacked up to its limit.
        switch (content)
        {
            case CharacterContent character:
                AddCharacter(character.CreateIdentity());
                break;
            case WeaponContent weapon:
                AddOrRaise(weapon.CreateIdentity());
                break;
            case GadgetContent gadget:
                AddOrRaise(gadget.CreateIdentity());
                break;
            case ArmorContent armor:
                AddOrRaise(armor.CreateIdentity());
                break;
            case OffensiveContent offensive:
                // Value has to be at least 1 here and for the other counted contents, because
                // PutItems throws on less.
                Inventory.PutItems(offensive.CreateIdentity(), offensive.Value);
                break;
            case SupportContent support:
                Inventory.PutItems(support.CreateIdentity(), support.Value);
                break;
            case CharacterSkinContent skin:
                Inventory.PutItem(skin.CreateIdentity());
                break;
            case ChestContent chest:
                Inventory.PutItem(chest.CreateIdentity());
                break;
            case WeaponCardContent cards:
                Inventory.PutItems(cards.CreateIdentity(), cards.Value);
                break;
            case GadgetCardContent cards:
                Inventory.PutItems(cards.CreateIdentity(), cards.Value);
                break;
            case ArmorCardContent cards:
                Inventory.PutItems(cards.CreateIdentity(), cards.Value);
                break;
            default:
                // A new kind of army content needs its own case above, or applying it ends here.
                throw new NotImplementedException($"The type of content {content.GetType().Name} is not supported");
        }
    }

    /// <summary>Removes what was used in a match; more than is held just empties the stack.</summary>
    public void RemoveOffensives(IEnumerable<KeyValuePair<OffensiveName, int>> used)
    {
        foreach (var (name, count) in used)
            RemoveUpTo(new OffensiveIdentity(name), count);
    }

    /// <inheritdoc cref="RemoveOffensives"/>
    public void RemoveSupports(IEnumerable<KeyValuePair<SupportName, int>> used)
    {
        foreach (var (name, count) in used)
            RemoveUpTo(new SupportIdentity(name), count);
    }

    /// <summary>
    /// With 3 held, a count of 5 spends 3; with none held it spends 0, which Spend ignores. The
    /// clamp is needed because TakeItems throws when asked for more than the stack has.
    /// </summary>
    private void RemoveUpTo(IItemIdentity item, int count)
    {
        // Spend does nothing for a count below 1, so without this check a negative count would
        // pass unnoticed.
        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), "The value must be non-negative.");

        var inventory = Inventory;
        inventory.Spend(item, Math.Min(count, inventory.CountItems(item)));
    }

    /// <summary>
    /// Needs an item not yet owned at any level and enough cards: with 10 required, 9 are refused
    /// and 10 pass. A requirement of 0 passes even without a card stack, because CountItems then
    /// gives 0.
    /// </summary>
    private bool CanUnlock<TName>(TName name, IItemIdentity cards, Func<TName, int> requiredCards)
        where TName : struct, Enum => !Inventory.Owns(name) && Inventory.CountItems(cards) >= requiredCards(name);

    private void Unlock<TName>(LevelledIdentity<TName> item, IItemIdentity cards, Func<TName, int> requiredCards)
        where TName : struct, Enum
    {
        // Checked before anything is spent, so a refusal leaves cards and items as they were.
        if (!CanUnlock(item.Name, cards, requiredCards))
            throw new InvalidOperationException($"Can't unlock {ItemKind.Of(item.Name)} {item.Name}.");

        // Takes just the requirement: 12 cards with 10 required leave 2.
        Inventory.Spend(cards, requiredCards(item.Name));
        AddOrRaise(item);
    }

    /// <summary>
    /// Keeps the higher level: owned at 3 and offered at 1 stays 3, offered at 5 becomes 5. The
    /// level is written into the stored identity, so the state changes without another put.
    /// </summary>
    private void AddOrRaise<TName>(LevelledIdentity<TName> item)
        where TName : struct, Enum
    {
        if (Inventory.PeekItem<LevelledIdentity<TName>>(owned => owned.HasName(item.Name)) is { } same)
            same.Level = Math.Max(same.Level, item.Level);
        else
            Inventory.PutItem(item);
    }

    private void AddCharacter(CharacterIdentity character)
    {
        // An owned character can only gain levels here; its presets and gear stay as the player
        // left them.
        if (Inventory.Owns(character.Name))
        {
            AddOrRaise(character);
            return;
        }

        // Asked for first: a character without default equipment must not be left half added.
        var preset = equipmentConfiguration.GetDefaultPreset(character.Name);
        Inventory.PutItem(character);
        // Each preset gets its own copy, because equipping writes into the preset's state. With a
        // shared object, a change to one preset would show in the other.
        State.CharacterEquipments.Add(
            new CharacterEquipmentState
            {
                CharacterName = character.Name,
                Presets = [.. Enumerable.Range(0, PresetsPerCharacter).Select(_ => preset.CopyState())],
            }
        );

        // Level 1 cannot lower gear that the player already owns. The preset's offensive and
        // support are only named in their slots; no stock of them is added here.
        AddOrRaise(new WeaponIdentity(preset.WeaponName, FirstLevel));
        AddOrRaise(new GadgetIdentity(preset.GadgetName, FirstLevel));
        AddOrRaise(new ArmorIdentity(preset.ArmorName, FirstLevel));
        // If the skin's stack is already at its limit, this adds nothing and does not throw.
        Inventory.PutItem(new CharacterSkinIdentity(preset.SkinName));
    }
}
