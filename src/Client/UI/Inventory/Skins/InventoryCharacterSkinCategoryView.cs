/*
 * Gives the skins category its title key and the icon factory that
 * InventoryCharacterSkinCategoryPresenter passes to its base.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryCharacterSkinCategoryView : IInventoryCategoryView
{
    CharacterSkinsIconsFactory SkinIconFactory { get; }
}

public sealed class InventoryCharacterSkinCategoryView()
    : InventoryCategoryView("Inventory/Category_Skins"),
        IInventoryCharacterSkinCategoryView
{
    public CharacterSkinsIconsFactory SkinIconFactory { get; } = new();
}
