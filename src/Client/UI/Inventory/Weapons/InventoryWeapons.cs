/*
 * Holds the weapons of the selected character for the inventory pages. The generic base keeps the
 * selection and raises the updates, while the overrides supply the weapon-specific steps:
 * equipping and unlocking each have a local change and a hub call. Equipping acts on the
 * character, but unlocking acts on the army.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryWeapons(
    Character character,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    IWeaponConfiguration weaponConfiguration
) : UpgradableItems<WeaponName, InventoryWeapon>(character, gameHubClient, metaGame, weaponConfiguration)
{
    public Observable<WeaponName> EquippedWeaponUpdated => EquippedUpdated;
    public Observable<WeaponName> SelectedWeaponUpdated => SelectedUpdated;
    public Observable<Unit> SelectedWeaponUpgraded => SelectedUpgraded;
    public Observable<Unit> SelectedWeaponUnlocked => SelectedUnlocked;

    public IEnumerable<InventoryWeapon> WeaponsCollection => DisplayedItems;
    /// <summary>
    /// The same sequence seen through the display interface; covariance of IEnumerable allows this
    /// without a copy.
    /// </summary>
    public IEnumerable<IDisplayedInventoryWeapon> DisplayedWeapons => WeaponsCollection;
    public WeaponName EquippedWeapon => SelectedCharacter.CurrentWeapon.Name;
    public InventoryWeapon SelectedWeapon => SelectedItem;

    protected override WeaponName Equipped => EquippedWeapon;

    public void SelectWeapon(WeaponName name) => Select(name);

    public InventoryWeapon CreateLockedWeapon(WeaponName name) => CreateLocked(name);

    public override bool CanEquip(WeaponName name) => SelectedCharacter.CanEquip(name);

    public override bool CanUnlock(WeaponName name) => MetaGame.Army.CanUnlockWeapon(name);

    protected override void EquipLocally(WeaponName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, WeaponName name) =>
        GameHubClient.EquipWeapon(character, name);

    protected override void UnlockLocally(WeaponName name) => MetaGame.Army.UnlockWeapon(name);

    protected override Task SendUnlock(WeaponName name) => GameHubClient.UnlockWeapon(name);

    /// <summary>
    /// The weapon is passed as a delegate, so it is looked up on whichever character is selected at
    /// the time of the read, not at creation.
    /// </summary>
    protected override InventoryWeapon CreateItem(WeaponName name, ItemStanding standing) =>
        new(name, () => SelectedCharacter.GetWeapon(name), GameHubClient, MetaGame, standing, WeaponUpgradedHadnler);

    /// <summary>
    /// Given to created items as their upgraded handler, it passes their upgrades on to the base
    /// class.
    /// </summary>
    private void WeaponUpgradedHadnler() => RaiseUpgraded();
}
