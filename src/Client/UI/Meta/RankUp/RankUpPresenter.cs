/*
 * Sets up the rank-up pop-up: it nests the reward list, binds the buttons and chooses the title.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Presents a league and what it unlocks: the one just reached or, in help mode, any that was asked about.</summary>
public sealed class RankUpPresenter : BasePresenter<IRankUpView>
{
    public RankUpPresenter(IRankUpView view, RankUpScreenContext context, RewardContentIconsFactory iconsFactory)
        : base(view)
    {
        var metaGame = context.Model.MetaGame;
        // FlashMainIcon is passed down as the final callback, so the league badge flashes after
        // the last item has appeared.
        Nest(
            new RankUpContentCollectionPresenter(
                view.RankUpContentCollectionView,
                iconsFactory,
                context.RewardItems,
                context.ConfigurationsProvider,
                metaGame,
                view.FlashMainIcon
            )
        );
        // Comes after the nesting above, because the items must be in the list when its layout is
        // rebuilt.
        view.ScrollUp();
        Listen(
            handler => view.CloseButtonClicked += handler,
            handler => view.CloseButtonClicked -= handler,
            context.ScreensController.ClosePopUp
        );
        Listen(
            handler => view.OkButtonClicked += handler,
            handler => view.OkButtonClicked -= handler,
            context.ScreensController.ClosePopUp
        );

        // Only help mode uses LeagueToDisplay; otherwise the league is read from the player's
        // current rating and the value in the context has no effect on the title.
        if (context.UseHelpMode)
            view.SetHelpTitle(context.LeagueToDisplay);
        else
            view.SetRankUpTitle(metaGame.Player.GetPvpRating().CurrentLeague);
        view.DescriptionLabel = LocKeys.PopUpKeys.LeagueListName.Localized();
        ShowView();
    }
}
