/*
 * Fills the upgrade button once, in the constructor, from an item's flags and its UpgradeProgress,
 * and shows it only for an owned item.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

public sealed class InventoryItemUpgradeButtonPresenter : BasePresenter<IInventoryItemUpgradeButtonView>
{
    public InventoryItemUpgradeButtonPresenter(
        IInventoryItemUpgradeButtonView view,
        Action itemUpgradeClickHandler,
        IAttentionSource attentionSource,
        AttentionTargetIdentity upgradeAttentionIdentity,
        ItemAccesibilityFlags itemAccesibilityFlags,
        UpgradeProgress progress
    )
        : base(view)
    {
        Listen(view.Clicked, _ => itemUpgradeClickHandler());
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, upgradeAttentionIdentity, attentionSource));
        // The view redraws on each of these two assignments, pairing the new value with the one it
        // still holds for the other. On a new view, 4 cards of 10 are drawn first as 0 of 10, then
        // as 4 of 10.
        view.MaxProgressValue = progress.CardsForUpgrade;
        view.CurrentProgressValue = progress.CardsAvailable;
        view.CurrentLevelLabel = ItemTexts.Level(progress.CurrentLevel);
        view.NextLevelLabel = $"{progress.NextLevel}";
        view.SetButtonState(itemAccesibilityFlags);
        if (itemAccesibilityFlags.IsOwned)
            ShowView();
        else
            HideView();
    }
}

/// <summary>
/// CardsForUpgrade becomes the view's MaxProgressValue, so at 0 the view hides NextLevel.
/// </summary>
public readonly record struct UpgradeProgress(int CurrentLevel, int NextLevel, int CardsForUpgrade, int CardsAvailable);
