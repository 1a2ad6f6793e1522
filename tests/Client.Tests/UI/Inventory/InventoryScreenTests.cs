/*
 * Plays through the inventory screens as a user would, by clicking controls in a running game, and
 * checks hints, badges, navigation and the loadout carried into a match. GameRig starts in the
 * lobby, and the constructor dismisses pop-ups so that the lobby buttons can be clicked. Controls
 * are found by their localization key or item name. Open leads from the lobby to a category
 * screen, Refused checks a click that must be turned down, and Holdings captures the army for
 * comparison before and after.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;
using Tarnvale.Playtest;
using static Tarnvale.Client.NewUI.Localization.LocKeys.HintsKeys;

namespace Tarnvale.Client.Tests.UI;

public sealed class InventoryScreenTests : IDisposable
{
    private const string Upgrade = "Inventory/Upgrade_Button";
    private const string Confirm = "PopUPs/Upgrade_Confirm";

    private readonly GameRig rig = GameRig.InLobby(new() { Developer = true });

    public InventoryScreenTests() => rig.DismissPopUps();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_next_match_is_played_with_what_was_equipped_and_levelled_up()
    {
        InventoryLeg.Walk(rig);
        // Read after the walk, so it holds what the walk left equipped; the fighter spawned in the
        // room must carry the same skin and weapon.
        var heavy = rig.Main.MetaGame.Army.Characters.First(character => character.Name == CharacterName.Heavy);

        rig.JoinCheatRoom();
        var fighter = rig.Spawn().Model.Info;

        Assert.Equal(
            (heavy.CurrentSkin.Name, heavy.CurrentWeapon.Name, GadgetName.Gadget2),
            (fighter.CharacterSkinName, fighter.Weapon.Name, fighter.GadgetName)
        );

        // Armor3 has 400 points, and 3% more at its second level.
        Assert.Equal(412, fighter.MaxArmor);
    }

    [Fact]
    public void A_refused_click_gives_its_hint_and_changes_nothing()
    {
        // Adding the negative of the current cash brings it to zero, so the weapon upgrade further
        // down fails for lack of money. It is awaited before the first snapshot is taken.
        rig.Await(rig.Main.GameHub.Cheat_AddResources(-(int)rig.Main.MetaGame.Player.Cash, 0));
        Open("Armors");
        var before = Holdings();

        Refused(LocKeys.InventoryKeys.EquipButton, INVENTORY_ALREADY_EQUIPPED.Localized());
        Refused(Upgrade, INVENTORY_NOT_ENOUGH_DETAILS.Localized());
        rig.Click("armor_Armor2");
        // An armor that is not owned offers neither an upgrade nor equipping, just the unlock
        // button, which is refused next.
        Assert.False(rig.Sees(Upgrade) || rig.Sees(LocKeys.InventoryKeys.EquipButton));
        Refused("Inventory/Unlock_Button", INVENTORY_OPEN.Localized());
        var rating = rig.Main.ConfigurationsProvider.CharacterConfiguration.GetRequiredPvpRatingForUnlock(
            CharacterName.Bowman
        );
        Refused(LocKeys.GetCharacterNameKey(CharacterName.Bowman), INVENTORY_CHARACTER_LOCKED.Localized(rating));
        rig.Click(LocKeys.GetCharacterNameKey(CharacterName.Heavy));
        rig.Click("back");

        // A new player has the cards for the second level of the first weapon.
        rig.Click("Inventory/Category_Weapons");
        rig.Click(Upgrade);
        rig.WaitFor<WeaponUpgradeScreen>();
        Refused(Confirm, "Hints/Hint_Shop_NotEnoughCash".Localized());
        var weapon = rig.Main.MetaGame.Army.Characters[0].CurrentWeapon.Name;
        // The price is changed in the live configuration while the upgrade screen stays open. The
        // second click must therefore go by the current price and hint at gold instead of cash.
        rig.Service<IConfigurationStorage>().GameConfig.GetWeaponLevelConfig(weapon, 2).Price = Price.CreateGold(9999);
        Refused(Confirm, "Hints/Hint_Shop_NotEnoughGold".Localized());
        rig.Click("close");
        rig.Click("back");

        rig.Click("Inventory/Category_Offensives");
        rig.Click("offensive_Grenade3");
        rig.Click(LocKeys.InventoryKeys.EquipButton);

        rig.RequireAgreement();
        // None of the clicks above, including the attempt to equip a grenade that is not owned,
        // may have altered the army.
        Assert.Equal(before, Holdings());
    }

    [Fact]
    public void A_new_item_is_badged_until_it_is_seen_and_is_listed_by_its_grade()
    {
        rig.Main.MetaGame.ApplyContent([new ArmorContent(ArmorName.Armor3, 10)]);
        rig.Click("Lobby/Button_Inventory");
        rig.WaitFor<InventoryScreen>();
        Assert.True(IsBadged());

        rig.Click("Inventory/Category_Armors");
        rig.WaitFor<ArmorsScreen>();
        var cards = rig.Visible<EquipmentCollectionItemView>().ToList();
        // The newly granted legendary comes before the worn Armor1, and Armor2, which is not
        // owned, stands last. The toggle that is on still belongs to Armor1, because a grant does
        // not equip.
        Assert.Equal(["armor_Armor3", "armor_Armor1", "armor_Armor2"], cards.Select(card => card.Toggle.Name));
        Assert.Equal([false, true, false], cards.Select(card => card.Toggle.IsOn));

        rig.Click("armor_Armor3");
        // A counter ending in "/0" would ask for zero cards, so none may be shown for this armor.
        Assert.False(rig.Reads("/0"));
        Assert.Equal(2, rig.Visible<InventoryItemStatView>().Count());

        rig.Click("back");
        rig.WaitFor<InventoryScreen>();
        Assert.False(IsBadged());

        bool IsBadged() => ((Element)rig.Visible<InventoryArmorCategoryView>().Single().AttentionMarkerView).ActiveSelf;
    }

    [Fact]
    public void A_class_chosen_on_a_family_screen_opens_its_overview()
    {
        Open("Skins");

        rig.Click(LocKeys.GetCharacterNameKey(CharacterName.Scout));

        rig.WaitFor<InventoryScreen>();
        Assert.True(rig.Reads("Pip"));
        // Exactly one child means that the previous character's preview was removed when the class
        // changed.
        Assert.Single(rig.Visible<CharacterPreviewView>().Single().CharacterPreviewRoot.Children);
    }

    private void Open(string category)
    {
        rig.Click("Lobby/Button_Inventory");
        rig.Click($"Inventory/Category_{category}");
        // The inventory overview lies between the lobby and the category, so the wait rules it out
        // by type and also lets the transition settle before the caller clicks on.
        rig.Until(() => rig.TopScreen is not InventoryScreen && rig.Screens.IsSettled);
    }

    /// <summary>
    /// Expects exactly one visible hint with the given text, and the same screen object on top as
    /// before, so a refusal that also navigates fails. The short run gives the hint time to appear.
    /// </summary>
    private void Refused(string control, string hint)
    {
        var screen = rig.TopScreen;
        rig.Click(control);
        rig.Run(0.1f);
        Assert.Equal(hint, rig.Visible<HintView>().Single().Text);
        Assert.Same(screen, rig.TopScreen);
    }

    /// <summary>
    /// Serializing gives a fixed copy; a reference to the live state would change along with it and
    /// compare equal to itself.
    /// </summary>
    private string Holdings() => Newtonsoft.Json.JsonConvert.SerializeObject(rig.Main.MetaGame.Army.State);
}
