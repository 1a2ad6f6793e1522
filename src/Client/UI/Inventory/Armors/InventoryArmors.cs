/*
 * Keeps the armors of the selected character: which one is selected, which is equipped, and how
 * they are equipped and unlocked. The generic base runs these operations through the overrides
 * here. Equipping and unlocking each have a local half, which changes the client's model, and a
 * sending half, which calls the game hub. Presenters follow the result through the observables.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryArmors(
    Character character,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    IArmorConfiguration armorConfiguration
) : UpgradableItems<ArmorName, InventoryArmor>(character, gameHubClient, metaGame, armorConfiguration)
{
    public Observable<ArmorName> EquippedArmorUpdated => EquippedUpdated;
    public Observable<ArmorName> SelectedArmorUpdated => SelectedUpdated;
    public Observable<Unit> SelectedArmorUpgraded => SelectedUpgraded;
    public Observable<Unit> SelectedArmorUnlocked => SelectedUnlocked;

    public IEnumerable<InventoryArmor> ArmorsCollection => DisplayedItems;
    public IEnumerable<IDisplayedInventoryArmor> DisplayedArmors => ArmorsCollection;
    /// <summary>
    /// Read from the character on each access and not stored, so it needs no update of its own
    /// after EquipLocally.
    /// </summary>
    public ArmorName EquippedArmor => SelectedCharacter.CurrentArmor.Name;
    public InventoryArmor SelectedArmor => SelectedItem;

    protected override ArmorName Equipped => EquippedArmor;

    public void SelectArmor(ArmorName name) => Select(name);

    public InventoryArmor CreateLockedArmor(ArmorName name) => CreateLocked(name);

    public override bool CanEquip(ArmorName name) => SelectedCharacter.CanEquip(name);

    /// <summary>
    /// Unlocking is a matter for the whole army, whereas equipping is decided by the selected
    /// character.
    /// </summary>
    public override bool CanUnlock(ArmorName name) => MetaGame.Army.CanUnlockArmor(name);

    protected override void EquipLocally(ArmorName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, ArmorName name) =>
        GameHubClient.EquipArmor(character, name);

    protected override void UnlockLocally(ArmorName name) => MetaGame.Army.UnlockArmor(name);

    protected override Task SendUnlock(ArmorName name) => GameHubClient.UnlockArmor(name);

    /// <summary>
    /// The lambda looks the armor up by name on each call, so the item follows SelectedCharacter
    /// and does not hold on to one Armor instance.
    /// </summary>
    protected override InventoryArmor CreateItem(ArmorName name, ItemStanding standing) =>
        new(name, () => SelectedCharacter.GetArmor(name), GameHubClient, MetaGame, standing, ArmorUpgradedHandler);

    /// <summary>
    /// Handed to the items created above, so that an upgrade made through an item is announced by
    /// this collection.
    /// </summary>
    private void ArmorUpgradedHandler() => RaiseUpgraded();
}
