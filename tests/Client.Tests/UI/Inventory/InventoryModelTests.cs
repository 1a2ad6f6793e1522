/*
 * Checks the model behind the inventory screens against the real game rules and configuration,
 * without any screen. MetaRig supplies the game state, a hub that records the calls sent to it,
 * and analytics; NewModel builds a provider over them. A test usually grants content through
 * ApplyContent, acts on the model, and then compares both the model and what reached the hub. Two
 * further tests sweep the configuration for missing texts and for stats with long fractions. xUnit
 * creates the class anew for each case, so granted content does not carry over.
 */
using R3;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.Tests.Meta;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;
using static Tarnvale.Client.UI.Inventory.ItemLockStatus;

namespace Tarnvale.Client.Tests.UI;

/// <summary>Heavy's armors are Armor1 (worn), Armor2 (rare: league 2, 5 cards) and Armor3 (legendary: league 4, 2 cards).</summary>
public sealed class InventoryModelTests : IDisposable
{
    private readonly MetaRig rig = new();

    public InventoryModelTests() => rig.Start();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1, 4, LockedByLeague)]
    [InlineData(2, 4, LockedByAbsence)]
    [InlineData(1, 5, LockedByAbsence)]
    public void The_league_locks_an_item_only_while_its_cards_are_short(int league, int cards, ItemLockStatus expected)
    {
        // Armor2 needs league 2 or 5 cards. With league 1 and 4 cards the league is the reason
        // shown; reaching either the league or the card count turns the lock into mere absence.
        rig.State.Player.PvpRating.CurrentLeague = league;
        rig.Game.ApplyContent([new ArmorCardContent(ArmorName.Armor2, cards)]);
        var armors = NewModel().InventoryArmors;

        // Picking an armor is not wearing it: SelectedArmor moves to Armor2, while its IsSelected
        // stays false because Armor1 is still worn.
        armors.SelectArmor(ArmorName.Armor2);

        Assert.Equal(
            (expected, false, 2),
            (armors.SelectedArmor.LockStatus, armors.SelectedArmor.IsSelected, armors.SelectedArmor.PvpLeagueToUnlock)
        );
        // The cards alone decide whether it can be unlocked: 5 are enough even in league 1, and 4
        // are too few even in league 2.
        Assert.Equal((false, cards == 5), (armors.SelectedFlags.IsOwned, armors.SelectedFlags.CanUnlock));
        Assert.Equal(Unlocked, armors.DisplayedArmors.First().LockStatus);
    }

    [Fact]
    public void A_level_up_pays_sends_and_reports_the_new_level()
    {
        // The second level costs 10 cards and 150 cash. There are cards to spare but the cash is
        // one short, so the refusal below can be due to nothing but the money.
        rig.Game.ApplyContent([new ArmorCardContent(ArmorName.Armor1, 12), new CashContent(149)]);
        var armors = NewModel().InventoryArmors;
        var (armor, raised) = (armors.SelectedArmor, 0);
        armors.SelectedArmorUpgraded.Subscribe(_ => raised++);

        var refusal = Assert.Throws<InvalidOperationException>(armor.Upgrade);
        Assert.Equal(
            "Can't upgrade armor Armor1 'cause armor cannot be upgraded or player hasn't enough money.",
            refusal.Message
        );
        // A refused upgrade must leave level, cards and cash alone, send nothing and raise no
        // event.
        Assert.Equal((1, 12, 149, 0, 0), Outcome());

        rig.Game.ApplyContent([new CashContent(11)]);
        // With 149 + 11 = 160 cash the upgrade goes through, leaving 10 cash and 2 cards. The same
        // item object is read again, so it has to show the new level without being fetched anew.
        armor.Upgrade();
        Assert.Equal((2, 2, 10, 1, 1), Outcome());
        // The analytics event is looked up after a frame has run, not directly after the upgrade.
        rig.World.Frame();
        Assert.Equal(2, rig.Analytics.Named("armor_upgrade").Single()["armor_level"]);

        (int, int, int, int, int) Outcome() =>
            (armor.Level, armor.CardsForLevelUp, (int)rig.Game.Player.Cash, rig.Hub.Count("LevelUpArmor"), raised);
    }

    [Fact]
    public void What_the_rules_refuse_is_not_sent()
    {
        var model = NewModel();
        // Calls made while the rig started would otherwise be counted against the refused actions.
        rig.Hub.Calls.Clear();

        // Armor2 has neither cards nor an owner here, so it can be neither unlocked nor equipped.
        // The skin is refused for another reason: it is already the equipped one.
        Assert.Throws<InvalidOperationException>(() => model.InventoryArmors.Unlock(ArmorName.Armor2));
        Assert.Throws<InvalidOperationException>(() => model.InventoryArmors.Equip(ArmorName.Armor2));
        Assert.Throws<InvalidOperationException>(() =>
            model.CharacterSkinsModelProvider.Equip(model.CharacterSkinsModelProvider.EquippedCharacterSkin.Name)
        );

        Assert.Empty(rig.Hub.Calls);
    }

    [Fact]
    public void A_model_that_was_built_before_a_push_works_on_the_pushed_state()
    {
        var armors = NewModel().InventoryArmors;
        var worn = armors.SelectedArmor;
        // The whole state is replaced while the model and the item taken from it live on. If
        // either kept a reference to the old state, the upgrade and the equipping below would not
        // show in the army that is read at the end.
        rig.Game.UpdateState(rig.NewState());
        rig.Game.ApplyContent([
            new CharacterContent(CharacterName.Heavy, 1),
            new ArmorContent(ArmorName.Armor2, 1),
            new ArmorCardContent(ArmorName.Armor1, 10),
            new CashContent(150),
        ]);

        worn.Upgrade();
        armors.Equip(ArmorName.Armor2);

        var heavy = rig.Game.Army.Characters.Single();
        Assert.Equal((2, ArmorName.Armor2), (heavy.GetArmor(ArmorName.Armor1).Level, heavy.CurrentArmor.Name));
    }

    [Fact]
    public void The_choice_of_class_is_shared_between_screens_and_drops_the_pick()
    {
        rig.Game.ApplyContent([
            new CharacterContent(CharacterName.Scout, 1),
            new OffensiveContent(OffensiveName.Grenade2, 3),
        ]);
        var model = NewModel();
        var grenades = model.OffensiveModelProvider;
        // Grenade3 is picked just so that the change of class has a pick to drop; afterwards the
        // selection is back on the equipped Grenade.
        grenades.SelectOffensive(OffensiveName.Grenade3);

        model.SelectCharacter(CharacterName.Scout);

        // A second model, built after the choice, already shows the Scout's armor, so the chosen
        // class must be kept outside the single model.
        Assert.Equal(ArmorName.Armor6, NewModel().InventoryArmors.EquippedArmor);
        Assert.Equal(OffensiveName.Grenade, grenades.SelectedOffensive.Name);
        Assert.Equal(
            [(Unlocked, true, 0), (Unlocked, false, 3), (LockedByLeague, false, 0)],
            grenades.GetPresentationData().Select(item => (item.LockStatus, item.IsSelected, item.Count))
        );
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Everything_that_the_inventory_can_show_has_its_text(string language)
    {
        // Collects the keys from three sources: constants found by reflection, keys computed from
        // enum values, and names and descriptions of the items that each existing character can be
        // shown. A newly configured item or constant is thus covered without touching this test.
        string[] keys =
        [
            .. ConstantsOf(typeof(LocKeys.InventoryKeys)),
            .. ConstantsOf(typeof(LocKeys.HintsKeys)).Where(key => key.Contains("_Inventory_")),
            .. ConstantsOf(typeof(LocKeys.PopUpKeys)).Where(key => key.EndsWith("_Upgrade")),
            .. new[] { PriceType.Cash, PriceType.Gold }.Select(LocKeys.HintsKeys.GetShopNotEnoughResourceHintKey),
            .. Enum.GetValues<DisplayedStatName>().Select(LocKeys.GetLocKeyForDisplayedStat),
            .. rig.Game.ConfigProvider.CharacterConfiguration.GetExisting().SelectMany(KeysOf),
            LocKeys.GetNoSkillKey(),
        ];

        // Except leaves the keys that have no text in the language, so a failure lists exactly
        // what is missing.
        Assert.Empty(keys.Except(Localization.TextsOf(language).Keys));

        // GetRawConstantValue throws for a field that is not const, so the public fields of these
        // key classes have to stay constants.
        static IEnumerable<string> ConstantsOf(Type keys) =>
            keys.GetFields().Select(field => (string)field.GetRawConstantValue()!);

        IEnumerable<string> KeysOf(CharacterName character)
        {
            // The character must be owned before it is selected, and the model is built after
            // that. The rig is shared by the loop, so characters granted earlier stay owned.
            rig.Game.ApplyContent([new CharacterContent(character, 1)]);
            var model = NewModel();
            model.SelectCharacter(character);
            var (weapons, gadgets) = (model.InventoryWeapons.DisplayedWeapons, model.InventoryGadgets.DisplayedGadgets);
            return
            [
                LocKeys.GetCharacterNameKey(character),
                LocKeys.GetCharacterDescriptionKey(character),
                .. weapons
                    .Where(weapon => weapon.HasSkill)
                    .Select(weapon => LocKeys.GetSkillDescriptionKey(weapon.SkillName)),
                .. gadgets.Select(gadget => LocKeys.GetSkillDescriptionKey(gadget.SkillName)),
                .. weapons.SelectMany(CardKeys),
                .. gadgets.SelectMany(CardKeys),
                .. model.InventoryArmors.DisplayedArmors.SelectMany(CardKeys),
                .. model.CharacterSkinsModelProvider.GetPresentationData().SelectMany(CardKeys),
                .. model.OffensiveModelProvider.GetPresentationData().SelectMany(CardKeys),
                .. model.SupportModelProvider.GetPresentationData().SelectMany(CardKeys),
            ];
        }

        // An item locked by its league also shows that league's name, so this key is needed on top
        // of the item's own.
        static string[] CardKeys<TName>(IListedItem<TName> item) =>
            item.LockStatus == LockedByLeague
                ? [item.NameKey, LocKeys.GetPvpLeagueKey(item.PvpLeagueToUnlock)]
                : [item.NameKey];
    }

    [Fact]
    public void No_stat_is_shown_with_a_long_fraction()
    {
        var items = rig.Game.ConfigProvider.EquipmentItemConfigurations;
        DisplayedStat[] stats =
        [
            .. StatsOf(items.WeaponConfiguration),
            .. StatsOf(items.GadgetConfiguration),
            .. StatsOf(items.ArmorConfiguration),
        ];

        // G7 rounds to seven significant digits, which hides binary noise. A line is reported when
        // its fraction has more than two digits: 1.25 passes and 1.255 fails.
        Assert.Empty(
            stats
                .Select(stat => $"{stat.Name} {stat.Value:G7}")
                .Where(line => line.Split('.') is [_, { Length: > 2 }])
                .Distinct()
        );

        // Walks every level from 1 to the maximum, since a growth percentage may give a long
        // fraction at one level and not at another. Items that suit several characters come up
        // repeatedly, which Distinct evens out in the report.
        IEnumerable<DisplayedStat> StatsOf<TName>(ILevelledItemConfiguration<TName> family) =>
            from character in rig.Game.ConfigProvider.CharacterConfiguration.GetExisting()
            from name in family.GetCharacterSuitable(character)
            from level in Enumerable.Range(1, family.GetMaxLevel(name))
            from stat in family.CalculateDisplayedStats(name, level)
            select stat;
    }

    /// <summary>
    /// Each call returns a separate provider over the same rig, which lets a test compare models
    /// built before and after a change.
    /// </summary>
    private InventoryModelProvider NewModel() =>
        new(rig.Hub.Client, rig.Game, rig.Game.ConfigProvider.EquipmentItemConfigurations, rig.Game.ConfigProvider);
}
