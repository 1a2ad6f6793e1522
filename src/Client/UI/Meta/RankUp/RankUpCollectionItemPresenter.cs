/*
 * Fills one reward cell of the rank-up pop-up with the icon, the grade background and a hint that
 * opens on a click. The cell stays hidden after construction until
 * RankUpContentCollectionPresenter calls PlayAppearAnimation on it.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class RankUpCollectionItemPresenter : BasePresenter<IRankUpCollectionItemView>
{
    public RankUpCollectionItemPresenter(
        IRankUpCollectionItemView view,
        IContent rewardContent,
        IConfigurationsProvider configurationsProvider,
        RewardContentIconsFactory iconsFactory,
        MetaGame metaGame
    )
        : base(view)
    {
        var data = rewardContent.GetPresentationData(configurationsProvider, metaGame.Army.Inventory, metaGame.Player);
        // Content without a grade is treated as Common, both for the background and for the hint.
        var grade = data.Grade ?? Grade.Common;
        view.Icon = iconsFactory.GetSprite(rewardContent, configurationsProvider);
        view.SetBackground(grade);

        var additionalInfoPresenter = new AdditionalInfoPresenter(
            view.InfoView,
            data.AdditionalInfoTitleText,
            data.AdditionalInfoDescriptionText,
            view.GetRectData()
        );
        Subscriptions.Add(additionalInfoPresenter);
        // The rectangle is read again at each click, because the list may have been scrolled since
        // the presenter was built.
        Listen(
            handler => view.OnItemClicked += handler,
            handler => view.OnItemClicked -= handler,
            () => additionalInfoPresenter.ShowHint(view.GetRectData(), grade)
        );
        HideView();
    }

    /// <summary>
    /// The callback runs when the animation completes, and this is how the queue moves on to the
    /// next item.
    /// </summary>
    public void PlayAppearAnimation(Action? callback) => View.PlayAppearAnimation(callback);
}
