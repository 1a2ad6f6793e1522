/*
 * Builds the centre of a consumable's page from an item picture and one equip button. A subclass
 * calls SetItem to choose the item, SetEquipButtonState then sets the button from the flags, and a
 * click sends the remembered name out through EquipButtonClicked.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IEquipOnlyCenterView<out TName> : IView
{
    /// <summary>Names the item on show. Raised only while the button is available.</summary>
    event Action<TName>? EquipButtonClicked;

    void SetEquipButtonState(ItemAccesibilityFlags flags);
}

public interface IConsumableCenterView<out TName> : IItemCenterView, IEquipOnlyCenterView<TName>;

public abstract class ConsumableCenterView<TName> : ItemCenterView, IConsumableCenterView<TName>
    where TName : struct, Enum
{
    private readonly InventoryItemEquipButtonView equipButtonView = new(Palette.Amber);
    private readonly IconFactory<TName> icons;
    /// <summary>
    /// Holds the enum's default value until SetItem runs, so SetItem has to come before the first
    /// click.
    /// </summary>
    private TName itemName;

    protected ConsumableCenterView(InventoryItemDetailsView details, IconFactory<TName> icons)
        : base(details)
    {
        this.icons = icons;
        Stage.Add(equipButtonView.At(Anchor.Bottom)).Button.Clicked += () => EquipButtonClicked?.Invoke(itemName);
    }

    public event Action<TName>? EquipButtonClicked;

    public void SetEquipButtonState(ItemAccesibilityFlags flags) => equipButtonView.SetButtonStateForConsumable(flags);

    /// <summary>
    /// Changes the name and the picture together, so that a click reports the item whose picture is
    /// on show.
    /// </summary>
    protected void SetItem(TName name) => (itemName, PreviewImage.Sprite) = (name, icons.GetSprite(name));
}
