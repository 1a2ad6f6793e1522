/*
 * Fills the reward grid with one nested presenter per reward item, sorted into display order. All
 * the work happens in the constructor, and disposal empties the grid again.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class RewardsCollectionPresenter : BasePresenter<IRewardCollectionView<IRewardCollectionItemView>>
{
    public RewardsCollectionPresenter(
        IRewardCollectionView<IRewardCollectionItemView> view,
        IEnumerable<IContent> reward,
        IContentConfiguration contentConfiguration,
        RewardContentIconsFactory rewardContentIconsFactory,
        MetaGame model
    )
        : base(view)
    {
        // The slot is chosen before its presenter exists: Special rarity takes a large one, any
        // other rarity a small one.
        foreach (var content in reward.InDisplayOrder(contentConfiguration))
            Nest(
                new RewardCollectionItemPresenter(
                    view.Add(content.Rarity == ContentRarityName.Special ? SlotSizeName.Large : SlotSizeName.Small),
                    content,
                    rewardContentIconsFactory,
                    model.ConfigProvider,
                    model
                )
            );
        view.ScrollToStart();
        ShowView();
        // Comes after the loop, once the slots exist, so that the reward opens with no item
        // picked.
        view.ToggleGroup.SetAllOff();
    }

    public override void Dispose()
    {
        // The slots are cleared after the base has finished, so its cleanup still finds them in
        // place.
        base.Dispose();
        View.Clear();
    }
}
