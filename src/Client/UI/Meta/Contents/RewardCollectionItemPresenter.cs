/*
 * Fills a reward card from one content and opens an information bubble when it is clicked. All
 * texts are read once, in the constructor, so the card does not follow later changes of the
 * inventory or the player.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class RewardCollectionItemPresenter : BasePresenter<IRewardCollectionItemView>
{
    public RewardCollectionItemPresenter(
        IRewardCollectionItemView view,
        IContent content,
        RewardContentIconsFactory rewardContentIconsFactory,
        IConfigurationsProvider configurationsProvider,
        MetaGame model
    )
        : base(view)
    {
        var data = content.GetPresentationData(configurationsProvider, model.Army.Inventory, model.Player);
        // Kinds without a grade are drawn as common, on the card and in its bubble alike.
        var grade = data.Grade ?? Grade.Common;
        view.SetIcon(rewardContentIconsFactory.GetSprite(content, configurationsProvider));
        view.SetInfoLabelText(data.InfoLabelText);
        view.SetCardIconActive(data.ContentPresentationType == ContentPresentationType.Card);
        view.Grade = grade;

        var hint = new AdditionalInfoPresenter(
            view.AdditionalInfoView,
            data.AdditionalInfoTitleText,
            data.AdditionalInfoDescriptionText,
            view.GetRectData()
        );
        // Ties the bubble's presenter to this one, so that both are disposed together.
        Subscriptions.Add(hint);
        // The card's rectangle is read again at each click, because the card may have moved since
        // construction, as it does when it rises out of a chest.
        Listen(
            handler => view.Clicked += handler,
            handler => view.Clicked -= handler,
            () => hint.ShowHint(view.GetRectData(), grade)
        );
        ShowView();
    }
}
