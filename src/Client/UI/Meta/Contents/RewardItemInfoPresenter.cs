/*
 * Fills the details panel beside a reward. The content's presentation kind decides which of three
 * parts is shown: card progress, the amount held, or a mark for a new item. The parts are switched
 * first, then the matching branch sets its texts and nests a presenter for the part if it needs
 * one. The data is read in the constructor, so grant the content first if the numbers should
 * include it.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class RewardItemInfoPresenter : BasePresenter<IRewardItemInfoView>
{
    public RewardItemInfoPresenter(IRewardItemInfoView view, MetaGame metaGame, IContent content)
        : base(view)
    {
        var data = content.GetPresentationData(metaGame.ConfigProvider, metaGame.Army.Inventory, metaGame.Player);
        var type = data.ContentPresentationType;
        view.ItemNameLabelText = data.AdditionalInfoTitleText;
        view.ContentTypeLabelText = LocKeys.GetContentNameKey(content).Localized();
        view.Grade = data.Grade ?? Grade.Common;
        // Each part is switched on or off explicitly, because the same view may still show the
        // previous reward. A single item has its own label and hides the general one.
        view.SetCardItemViewActive(type == ContentPresentationType.Card);
        view.SetResourceInfoViewActive(type == ContentPresentationType.CountableItem);
        view.SetNewItemLabelActive(type == ContentPresentationType.SingleItem);
        view.SetItemInfoLabelTextActive(type != ContentPresentationType.SingleItem);
        switch (type)
        {
            case ContentPresentationType.Card:
                // Asked for only in this branch, as the call throws for contents that are not
                // cards.
                var card = content.GetCardPresentationData(metaGame.ConfigProvider, metaGame.Army.Inventory);
                // Reads level 0 while the player has the cards but not the item.
                view.ItemInfoLabelText = LocKeys.PopUpKeys.Level.Localized(card.ItemLevel);
                Nest(
                    new InventoryCardsProgressPresenter(
                        view.RewardCardsProgressView,
                        card.CardsAvailable,
                        card.CardsNeeded
                    )
                );
                break;
            case ContentPresentationType.CountableItem:
                view.ItemInfoLabelText = LocKeys.PopUpKeys.CurrentAmount.Localized();
                // Passes the amount the player holds, not the amount just granted.
                Nest(
                    new ResourceInfoPresenter(
                        view.ResourceInfoView,
                        content,
                        metaGame.ConfigProvider,
                        data.CurrentCount
                    )
                );
                break;
            case ContentPresentationType.SingleItem:
                view.NewItemLabelText = LocKeys.PopUpKeys.NewItem.Localized();
                break;
            // A new presentation kind has to be given a branch here, or the panel fails before it
            // is shown.
            default:
                throw new NotImplementedException($"The ContentPresentationType {type} is not implemented");
        }

        ShowView();
    }
}
