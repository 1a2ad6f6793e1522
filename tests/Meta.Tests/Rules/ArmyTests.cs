/*
 * Checks the rules for stacks, cards, weapons, characters and consumables through the army of an
 * in-memory account. Each test feeds content in through Army.ApplyContent or the inventory, acts,
 * then reads the outcome from the inventory, the weapon and character views or the raw ArmyState.
 * Steps inside a test build on each other, so a refused call is usually followed by one that
 * succeeds only if the refusal changed nothing.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Meta.Tests.Rules;

public sealed class ArmyTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no holdings leak from one
    /// case to the next.
    /// </summary>
    private readonly Account account = new();

    private ArmyBase Army => account.Army;

    [Theory]
    [InlineData(1, 5)]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    public void A_stack_at_or_above_its_limit_takes_no_more(int held, int expected)
    {
        // Writing the stack straight into the state bypasses the limit, which lets the third case
        // start at 7, above the limit of 5.
        var cards = new WeaponCardIdentity(WeaponName.Pan);
        account.ArmyState.Inventory.Items.Add(new ItemStackState { Item = cards, Count = held });

        // Ten cards are offered: a stack of 1 takes four of them, a stack of 5 takes none, and a
        // stack of 7 is not cut back to 5.
        Army.ApplyContent(new WeaponCardContent(WeaponName.Pan, 10));

        Assert.Equal(expected, Army.Inventory.CountItems(cards));
    }

    [Fact]
    public void Taking_is_all_or_nothing_and_leaves_the_empty_stack_behind()
    {
        var (inventory, cards) = (Army.Inventory, new WeaponCardIdentity(WeaponName.Pan));
        inventory.PutItems(cards, 3);

        Refused("Can not take 4 items with identity of type WeaponCardIdentity", () => inventory.TakeItems(cards, 4));
        // Taking all three works only because the refused request for four removed none of them.
        Assert.Equal(3, inventory.TakeItems(cards, 3).Count);

        // A new but equal identity finds the stored instance, so stacks match by value and the
        // stack outlives its last item. The lookup by type alone, in contrast, gives null for a
        // stack of zero.
        Assert.Same(cards, inventory.PeekItem(new WeaponCardIdentity(WeaponName.Pan)));
        Assert.Null(inventory.PeekItem<WeaponCardIdentity>());
        Assert.Null(inventory.TakeItem(cards));
        Assert.Throws<ArgumentException>(() => inventory.PutItems(cards, 0));
    }

    [Fact]
    public void Unlocking_spends_exactly_the_required_cards_and_works_once()
    {
        Army.ApplyContent(new WeaponCardContent(WeaponName.Pan, 2));
        Refused("Can't unlock weapon Pan.", () => Army.UnlockWeapon(WeaponName.Pan));

        Army.ApplyContent(new WeaponCardContent(WeaponName.Pan, 2));
        Army.UnlockWeapon(WeaponName.Pan);

        // Two cards were too few, and of four one is left, so the unlock spent three.
        Assert.Equal(
            (1, 1),
            (account.OwnedWeapon(WeaponName.Pan).Level, account.OwnedWeapon(WeaponName.Pan).CardsForLevelUp)
        );
        Army.ApplyContent(new WeaponCardContent(WeaponName.Pan, 4));
        // Five cards would cover the price again; the refusal comes from the weapon being owned
        // already.
        Assert.False(Army.CanUnlockWeapon(WeaponName.Pan));
    }

    [Fact]
    public void A_weapon_climbs_to_its_last_level_also_through_steps_that_ask_for_no_cards()
    {
        // No cards were given before this, so Axe unlocks for none, while its first level up does
        // ask for some.
        Army.UnlockWeapon(WeaponName.Axe);
        var axe = account.OwnedWeapon(WeaponName.Axe);
        Refused("Can't level up weapon Axe with level 1", () => axe.LevelUp());

        Army.ApplyContent(new WeaponCardContent(WeaponName.Axe, 5));
        Assert.Equal(100, axe.LevelUpPrice.Amount);
        Assert.Equal(10, Assert.IsType<ExperienceContent>(Assert.Single(axe.LevelUp())).Value);
        // No cards are added between the two level ups. One of the five remains at the end, so
        // both steps together spent four.
        axe.LevelUp();

        Assert.Equal(
            (3, 1, false, true),
            (account.OwnedWeapon(WeaponName.Axe).Level, axe.CardsForLevelUp, axe.CanLevelUp, axe.LevelUpPrice.IsZero)
        );
    }

    [Fact]
    public void A_new_character_brings_two_presets_and_only_the_gear_that_is_missing()
    {
        // Axe is Heavy's default weapon. Owning it beforehand at level 2 must neither add a second
        // stack nor reset the level, while the second grant of Heavy raises the character to level
        // 3.
        Army.ApplyContent(new WeaponContent(WeaponName.Axe, 2));
        Army.ApplyContent(new CharacterContent(CharacterName.Heavy, 1));
        Army.ApplyContent(new CharacterContent(CharacterName.Heavy, 3));

        var presets = Assert.Single(account.ArmyState.CharacterEquipments).Presets;
        Assert.Equivalent(presets[0], presets[1]);
        // The presets have to be separate objects with equal values, or equipping a weapon in the
        // first would change the second as well.
        Assert.NotSame(presets[0], presets[1]);
        Assert.Equal(
            ["WeaponIdentity", "CharacterIdentity", "GadgetIdentity", "ArmorIdentity", "CharacterSkinIdentity"],
            Army.Inventory.Items.Select(stack => stack.Item.GetType().Name)
        );
        Assert.Equal((2, 3), (account.OwnedWeapon(WeaponName.Axe).Level, account.Character(CharacterName.Heavy).Level));

        // Gadget1 and Armor1 are both number 1: a name must not match across families.
        Assert.True(Army.HasUniqueContent(new GadgetContent(GadgetName.Gadget1, 9)));
        Assert.False(Army.HasUniqueContent(new GadgetContent(GadgetName.Gadget5, 1)));
    }

    /// <summary>
    /// The default equipment has to be found before the first item is stored; otherwise the
    /// exception would leave a character without gear in the inventory.
    /// </summary>
    [Fact]
    public void A_character_without_default_equipment_is_not_left_half_added()
    {
        Assert.Throws<ConfigurationException>(() => Army.ApplyContent(new CharacterContent(CharacterName.Scout, 1)));
        Assert.Empty(Army.Inventory.Items);
    }

    [Fact]
    public void Only_an_owned_suitable_item_that_is_not_yet_equipped_goes_into_the_first_preset()
    {
        Army.ApplyContent(new CharacterContent(CharacterName.Heavy, 1));
        Army.ApplyContent(new WeaponContent(WeaponName.Bow, 1));
        var heavy = account.Character(CharacterName.Heavy);
        // Each weapon fails for a reason of its own: Pan is not owned, Bow is owned but unsuitable
        // for Heavy, and Axe is already equipped.
        foreach (var weapon in new[] { WeaponName.Pan, WeaponName.Bow, WeaponName.Axe })
            Refused($"Character Heavy can't equip weapon {weapon}.", () => heavy.Equip(weapon));

        Army.ApplyContent(new WeaponContent(WeaponName.Pan, 1));
        heavy.Equip(WeaponName.Pan);

        Assert.Equal(
            [WeaponName.Pan, WeaponName.Axe],
            account.ArmyState.CharacterEquipments[0].Presets.Select(preset => preset.WeaponName)
        );
    }

    /// <summary>
    /// Unlike TakeItems, this removal takes what it can: five used of two held leaves zero, and the
    /// four of Grenade3, which was never granted, are passed over without an exception.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    [InlineData(5, 0)]
    public void Used_consumables_are_removed_as_far_as_they_are_held(int used, int left)
    {
        Army.ApplyContent(new OffensiveContent(OffensiveName.Grenade, 2));

        Army.RemoveOffensives(
            new Dictionary<OffensiveName, int> { [OffensiveName.Grenade3] = 4, [OffensiveName.Grenade] = used }
        );

        Assert.Equal(left, Army.Inventory.CountItems(new OffensiveIdentity(OffensiveName.Grenade)));
    }

    /// <summary>
    /// Assert.Throws accepts only the exact exception type, not a derived one, and the message is
    /// compared whole, so rewording a message breaks these tests.
    /// </summary>
    private static void Refused(string message, Action action) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(action).Message);
}
