/*
 * Tours the inventory before and after this leg's cheats, then equips Heavy from each family of
 * items. Improve handles the families that need unlocking and levelling, and Equip those that are
 * only put on. Both run their clicks inside Visit, which opens the family's screen and returns to
 * the overview. Each change is awaited in the client's own data through a delegate, and the leg
 * ends by comparing client and server.
 */
using System.Numerics;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;

namespace Tarnvale.Playtest;

/// <summary>The tour equips Heavy with an item of each family, unlocking and levelling up those that take cards.</summary>
public static class InventoryLeg
{
    public static void Walk(GameRig rig)
    {
        // This first round comes before the leg's own cheats, and only selects items without
        // equipping them.
        Open<InventoryScreen>(rig, "Lobby/Button_Inventory", "inventory-start");
        Visit<WeaponsScreen>(rig, "Weapons", "weapons-start", PickLast);
        Visit<CharacterSkinsScreen>(rig, "Skins", "skins-start", PickLast);
        rig.ReturnToLobby();

        rig.Await(rig.Main.GameHub.Cheat_AddContent());
        rig.Await(rig.Main.GameHub.Cheat_AddResources(5000, 0));

        // The cheat grants weekly keys, which no push brings; the lobby might not have fetched them by the final comparison.
        rig.Await(rig.Main.MetaGame.WeeklyQuests.LoadQuests());
        rig.DismissPopUps();
        Open<InventoryScreen>(rig, "Lobby/Button_Inventory", "inventory");
        Choose(rig, CharacterName.Rogue);
        // Single throws unless exactly one preview is visible. The drag goes 50 pixels to the
        // right from its centre.
        var stage = rig.Visible<CharacterPreviewView>().Single().ScreenRect().Center;
        rig.Drag(stage, stage + new Vector2(50, 0));
        rig.Click("Power");
        rig.Shot("inventory-power");
        Choose(rig, CharacterName.Heavy);

        var items = rig.Main.EquipmentItemConfigurations;
        // Takes the last suitable weapon, and the next line the last suitable skin. Last throws if
        // the configuration has none for Heavy.
        var weapon = items.WeaponConfiguration.GetCharacterSuitable(CharacterName.Heavy).Last();
        var skin = items.CharacterSkinConfiguration.GetCharacterSuitable(CharacterName.Heavy).Last();
        Improve<WeaponsScreen, WeaponUpgradeScreen, WeaponName>(rig, "Weapon", weapon, () => Heavy(rig).CurrentWeapon);
        Improve<GadgetsScreen, GadgetUpgradeScreen, GadgetName>(
            rig,
            "Gadget",
            GadgetName.Gadget2,
            () => Heavy(rig).CurrentGadget
        );
        Improve<ArmorsScreen, ArmorUpgradeScreen, ArmorName>(
            rig,
            "Armor",
            ArmorName.Armor3,
            () => Heavy(rig).CurrentArmor
        );
        Equip<CharacterSkinsScreen>(rig, "Skin", skin, () => Heavy(rig).CurrentSkin.Name);
        Equip<OffensiveScreen>(rig, "Offensive", OffensiveName.Grenade3, () => Heavy(rig).CurrentOffensive.Name);
        Equip<SupportScreen>(rig, "Support", SupportName.MedKit2, () => Heavy(rig).CurrentSupport.Name);
        rig.Shot("inventory-equipped");
        rig.ReturnToLobby();
        rig.RequireAgreement();

        void PickLast() => rig.Click(rig.Visible<EquipmentCollectionItemView>().Last().Toggle);
    }

    /// <summary>
    /// Looks the character up afresh on each call, so the conditions that poll through it see the
    /// current state of the army.
    /// </summary>
    private static Character Heavy(GameRig rig) =>
        rig.Main.MetaGame.Army.Characters.First(character => character.Name == CharacterName.Heavy);

    private static void Choose(GameRig rig, CharacterName character)
    {
        var key = LocKeys.GetCharacterNameKey(character);
        rig.Click(key);
        // The following clicks act on the chosen character, so this waits until the screen has
        // settled and shows its name.
        rig.Until(() => rig.Screens.IsSettled && rig.Reads(key.Localized()));
    }

    /// <summary>
    /// The family's name yields every control and shot name, so it must match the interface's
    /// naming. "Gadget" with Gadget2 opens the category "Gadgets", clicks "gadget_Gadget2", and
    /// takes the shots "gadgets-locked", "gadget-upgrade" and "gadgets".
    /// </summary>
    private static void Improve<TScreen, TPopUp, TName>(
        GameRig rig,
        string family,
        TName name,
        Func<LevelledItem<TName>> equipped
    )
        where TScreen : BaseScreen
        where TPopUp : BaseScreen
        where TName : struct, Enum
    {
        var id = family.ToLowerInvariant();
        Visit<TScreen>(
            rig,
            $"{family}s",
            $"{id}s",
            () =>
            {
                rig.Click($"{id}_{name}");
                rig.Shot($"{id}s-locked");
                // The order matters: the item is unlocked first, then upgraded in the pop-up, and
                // equipped only when the family's screen is back.
                rig.Click("Inventory/Unlock_Button");
                Open<TPopUp>(rig, "Inventory/Upgrade_Button", $"{id}-upgrade");
                rig.Click("PopUPs/Upgrade_Confirm");
                rig.WaitFor<TScreen>();
                rig.Click(LocKeys.InventoryKeys.EquipButton);
                // Expects exactly level 2, so the item has to be at level 1 once unlocked, and one
                // upgrade must have reached the client's data.
                rig.Until(() => equipped().Name.Equals(name) && equipped().Level == 2);
            }
        );
    }

    /// <summary>
    /// Like Improve, but for items that can be equipped without being unlocked here. Names are
    /// compared as boxed enums, so Equals needs the same enum type as well as the same value.
    /// </summary>
    private static void Equip<TScreen>(GameRig rig, string family, Enum name, Func<Enum> equipped)
        where TScreen : BaseScreen
    {
        var id = family.ToLowerInvariant();
        Visit<TScreen>(
            rig,
            $"{family}s",
            $"{id}s-equipped",
            () =>
            {
                rig.Click($"{id}_{name}");
                rig.Run(0.3f);
                rig.Shot($"{id}s");
                rig.Click(LocKeys.InventoryKeys.EquipButton);
                rig.Until(() => equipped().Equals(name));
            }
        );
    }

    /// <summary>From the overview to a family's screen and back.</summary>
    private static void Visit<TScreen>(GameRig rig, string category, string shot, Action act)
        where TScreen : BaseScreen
    {
        rig.Click($"Inventory/Category_{category}");
        rig.WaitFor<TScreen>();
        // The action has to end on the family's screen, because the shot and the click on "back"
        // that follow belong to it.
        act();
        rig.Run(0.3f);
        rig.Shot(shot);
        rig.Click("back");
        rig.WaitFor<InventoryScreen>();
    }

    private static void Open<TScreen>(GameRig rig, string control, string shot)
        where TScreen : BaseScreen
    {
        rig.Click(control);
        rig.WaitFor<TScreen>();
        // Gives the screen a moment to finish appearing before the picture is taken.
        rig.Run(0.3f);
        rig.Shot(shot);
    }
}
