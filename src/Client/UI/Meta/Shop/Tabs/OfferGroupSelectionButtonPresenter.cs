/*
 * Drives one tab: it names the tab after its group and passes the group to a handler when the tab
 * is chosen. A choice by the player arrives through the view's event, one made by code through
 * Select, and both end in the same announce action.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferGroupSelectionButtonPresenter : BasePresenter<IOfferGroupSelectionButtonView>
{
    private readonly Action announce;

    public OfferGroupSelectionButtonPresenter(
        IOfferGroupSelectionButtonView view,
        OfferGroup offerGroup,
        bool isSelected,
        Action<OfferGroup> offerGroupSelectedHandler
    )
        : base(view)
    {
        announce = () => offerGroupSelectedHandler(offerGroup);
        var key = LocKeys.ShopKeys.GetOfferGroupKey(offerGroup);
        (view.Text, view.Toggle.Name) = (key.Localized(), key);
        // Silent, because building the tabs must not count as a choice.
        view.Toggle.SetIsOnSilently(isSelected);
        Listen(handler => view.Selected += handler, handler => view.Selected -= handler, announce);
        ShowView();
    }

    /// <summary>Announces the group even if its tab is on already: the shelf may have been scrolled away since.</summary>
    public void Select()
    {
        // Silent again, so that a tab which was off announces its group once and not twice.
        View.Toggle.SetIsOnSilently(true);
        announce();
    }
}
