namespace Tarnvale.Client.UI.Inventory;

public sealed class CharacterSkinsView() : ItemFamilyView<CharacterSkinsCenterView>("Inventory/Category_Skins");

public sealed class InventoryCharacterSkinCategoryView() : InventoryCategoryView("Inventory/Category_Skins");
