/*
 * Lays out the upgrade pop-up: a caption, the item's card beside the details panel, and a pay
 * button that holds the price. Presenters fill it through the exposed child views, and learn of
 * input from BackButtonClicked and UpgradeButtonClicked.
 */
using R3;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryItemUpgradeView : IView
{
    event Action? BackButtonClicked;

    /// <summary>Raised also while the button is not available.</summary>
    Observable<Unit> UpgradeButtonClicked { get; }
    string CaptionLabelText { get; set; }
    IEquipmentCollectionItemView ItemView { get; }
    IPriceLabelView PriceLabel { get; }

    void SetUpgradeButtonAvailable(bool isAvailable);
}

/// <summary>An item's card beside what its next level brings, over the price.</summary>
public sealed class InventoryItemUpgradeView : View, IInventoryItemUpgradeView
{
    private readonly Label captionLabel = Kit.Title();
    private readonly PayButtonView button = new();

    public InventoryItemUpgradeView()
    {
        // The card's own constructor sets the grid cell size, and this later call replaces it with
        // a larger role-specific size of 380 by 420.
        var card = new EquipmentCollectionItemView { BlocksHits = false }.Size(380, 420);
        // DetailsView and the button are made by initialisers, which run before this body, so they
        // already exist when the dialog is laid out.
        var dialog = Kit.Dialog(
                1140,
                captionLabel,
                Kit.Row(card, DetailsView.Wide(592)).Gap(56).Across(Align.Start),
                Kit.Row(button)
            )
            .WithClose(() => BackButtonClicked?.Invoke());
        dialog.Dim.FadesIn();
        dialog.Panel.FadesIn().PopsIn();
        this.Fill().With(dialog);
        ItemView = card;
    }

    public event Action? BackButtonClicked;

    public Observable<Unit> UpgradeButtonClicked => button.Clicked;
    public IEquipmentCollectionItemView ItemView { get; }
    public IPriceLabelView PriceLabel => button.PriceLabel;
    public UpgradableItemDetailsView DetailsView { get; } = new();

    public string CaptionLabelText
    {
        get => captionLabel.Text;
        set => captionLabel.Text = value;
    }

    public void SetUpgradeButtonAvailable(bool isAvailable) => button.SetAvailable(isAvailable);

    private sealed class PayButtonView : ItemButtonView
    {
        /// <summary>
        /// PriceLabel can be added here because its initialiser runs before the constructor body.
        /// </summary>
        public PayButtonView()
            : base("PopUPs/Upgrade_Confirm", Palette.Amber) =>
            Button.Face.Add(Kit.Well(PriceLabel).Pad(new(20, Space.S)));

        public PriceLabelView PriceLabel { get; } = new();

        /// <summary>
        /// Besides the base state, this colours the price: red while unavailable, the normal text
        /// colour otherwise. Both cases set the colour, so repeated calls leave no stale red.
        /// </summary>
        public override void SetAvailable(bool isAvailable)
        {
            base.SetAvailable(isAvailable);
            PriceLabel.ValueLabelColor = isAvailable ? Palette.Text : Palette.Red;
        }
    }
}
