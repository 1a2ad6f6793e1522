/*
 * Draws a clickable panel with the power figure and raises OnClicked, on which
 * InventoryCenterPowerPresenter shows the explanation. The view only holds the bubble for that
 * presenter and does not add it to itself, so the caller must place it in the layout.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryCenterPowerView : IView
{
    event Action? OnClicked;

    IAdditionalInfoView AdditionalInfoView { get; }

    void SetPower(int power);
}

/// <summary>The power of a character or an item, which explains itself when it is clicked.</summary>
public sealed class InventoryCenterPowerView : View, IInventoryCenterPowerView
{
    private readonly Label label = Kit.Title().Tinted(Palette.Gold);

    /// <param name="additionalInfoView">Placed by the caller, over everything that it may cover.</param>
    public InventoryCenterPowerView(IAdditionalInfoView additionalInfoView)
    {
        AdditionalInfoView = additionalInfoView;
        var face = Kit.Panel(
                Kit.Row(
                    Kit.Icon("power", 60),
                    label,
                    Kit.Caption(LocKeys.HintsKeys.INVENTORY_POWER_TITLE).Right().Grow(),
                    Kit.Icon("info", 32).Tinted(Palette.Muted)
                )
            )
            .Pad(new(Space.L, 0))
            .Along(Align.Center);
        // OnClicked is read at the click, so handlers attached after construction are reached, and
        // a click with none does nothing.
        this.Tall(92).With(Kit.Clickable(face, face, () => OnClicked?.Invoke()).Named("Power").Fill());
    }

    public event Action? OnClicked;

    public IAdditionalInfoView AdditionalInfoView { get; }

    /// <summary>
    /// Writes plain digits without group separators: 12345 reads as 12345.
    /// </summary>
    public void SetPower(int power) => label.Text = $"{power}";
}
