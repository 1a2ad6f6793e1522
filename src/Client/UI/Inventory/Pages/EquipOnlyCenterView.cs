using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IEquipOnlyCenterView : IView
{
    /// <summary>Raised only while the button is available.</summary>
    event Action? EquipButtonClicked;

    void SetEquipButtonState(ItemAccesibilityFlags flags);
}

public interface IConsumableCenterView<in TName> : IItemCenterView<TName>, IEquipOnlyCenterView;

public abstract class ConsumableCenterView<TName> : ItemCenterView<TName>, IConsumableCenterView<TName>
    where TName : notnull
{
    private readonly InventoryItemEquipButtonView equipButtonView = new(Palette.Amber);

    protected ConsumableCenterView(IconFactory<TName> icons)
        : base(icons) =>
        Stage.Add(equipButtonView.At(Anchor.Bottom)).Button.Clicked += () => EquipButtonClicked?.Invoke();

    public event Action? EquipButtonClicked;

    public void SetEquipButtonState(ItemAccesibilityFlags flags) => equipButtonView.SetButtonStateForConsumable(flags);
}
