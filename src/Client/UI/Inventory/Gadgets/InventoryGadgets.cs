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
    public override GadgetName Equipped => SelectedCharacter.CurrentGadget.Name;

    public override bool CanEquip(GadgetName name) => SelectedCharacter.CanEquip(name);

    public override bool CanUnlock(GadgetName name) => MetaGame.Army.CanUnlockGadget(name);

    protected override void EquipLocally(GadgetName name) => SelectedCharacter.Equip(name);

    protected override Task SendEquip(CharacterName character, GadgetName name) =>
        GameHubClient.EquipGadget(character, name);

    protected override void UnlockLocally(GadgetName name) => MetaGame.Army.UnlockGadget(name);

    protected override Task SendUnlock(GadgetName name) => GameHubClient.UnlockGadget(name);

    protected override InventoryGadget CreateItem(GadgetName name, ItemStanding standing, Action upgradedHandler) =>
        new(name, () => SelectedCharacter.GetGadget(name), GameHubClient, MetaGame, standing, upgradedHandler);
}
