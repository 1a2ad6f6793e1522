/*
 * Binds the shared rules for upgradable items to gadgets. The base classes decide the order of an
 * action and call the overrides here: first the local change on the character or the army, then
 * the matching server request. The public members mostly rename protected base members for the
 * gadget screens.
 */
using R3;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Common;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryGadgets(
    Character character,
    IGameHubClient gameHubClient,
    MetaGame metaGame,
    IGadgetConfiguration gadgetConfiguration
) : UpgradableItems<GadgetName, InventoryGadget>(character, gameHubClient, metaGame, gadgetConfiguration)
{
    public Observable<GadgetName> EquippedGadgetUpdated => EquippedUpdated;
    public Observable<GadgetName> SelectedGadgetUpdated => SelectedUpdated;
    public Observable<Unit> SelectedGadgetUpgraded => SelectedUpgraded;
    public Observable<Unit> SelectedGadgetUnlocked => SelectedUnlocked;

    public IEnumerable<InventoryGadget> GadgetsCollection => DisplayedItems;
    /// <summary>
    /// Reading this builds a new list of items, so keep the result if the same instances are needed
    /// twice.
    /// </summary>
    public IEnumerable<IDisplayedInventoryGadget> DisplayedGadgets => GadgetsCollection;
    public GadgetName EquippedGadget => SelectedCharacter.CurrentGadget.Name;
    /// <summary>
    /// A new item on each read, with its standing worked out at that moment.
    /// </summary>
    public InventoryGadget SelectedGadget => SelectedItem;

    protected override GadgetName Equipped => EquippedGadget;

    public void SelectGadget(GadgetName name) => Select(name);

    /// <summary>
    /// Does not check ownership: the result is marked as locked even for a gadget that the
    /// character has.
    /// </summary>
    public InventoryGadget CreateLockedGadget(GadgetName name) => CreateLocked(name);

    public override bool CanEquip(GadgetName name) => SelectedCharacter.CanEquip(name);

    public override bool CanUnlock(GadgetName name) => MetaGame.Army.CanUnlockGadget(name);

    protected override void EquipLocally(GadgetName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, GadgetName name) =>
        GameHubClient.EquipGadget(character, name);

    protected override void UnlockLocally(GadgetName name) => MetaGame.Army.UnlockGadget(name);

    protected override Task SendUnlock(GadgetName name) => GameHubClient.UnlockGadget(name);

    /// <summary>
    /// The delegate repeats the lookup through SelectedCharacter, so an item kept by a pop-up still
    /// reads current numbers. The handler leads its upgrade back to this family's signal.
    /// </summary>
    protected override InventoryGadget CreateItem(GadgetName name, ItemStanding standing) =>
        new(name, () => SelectedCharacter.GetGadget(name), GameHubClient, MetaGame, standing, GadgetUpgradedHandler);

    private void GadgetUpgradedHandler() => RaiseUpgraded();
}
