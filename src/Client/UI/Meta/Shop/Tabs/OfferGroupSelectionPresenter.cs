/*
 * Builds the row of tabs and turns both clicks and calls to Select into one stream of chosen
 * groups. Each tab's presenter is nested for its lifetime and also kept in a dictionary for lookup
 * by group. When the product list changes, all the tabs are thrown away and made anew.
 */
using R3;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>A tab for each group that has something to show.</summary>
public sealed class OfferGroupSelectionPresenter : BasePresenter<IOfferGroupSelectionView>
{
    private readonly Shop shop;
    private readonly OfferGroupsOrderingSettings offerGroupsOrderingSettings;
    private readonly OfferGroup selectedOfferGroup;
    /// <summary>
    /// Does not replay: a subscriber hears only choices made after it subscribed, so the starting
    /// group never arrives through it.
    /// </summary>
    private readonly Subject<OfferGroup> offerGroupSelected = new();
    private readonly Dictionary<OfferGroup, OfferGroupSelectionButtonPresenter> offerGroupSelectionButtonPresenters =
    [];

    public OfferGroupSelectionPresenter(
        IOfferGroupSelectionView view,
        Shop shop,
        OfferGroup selectedOfferGroup,
        OfferGroupsOrderingSettings offerGroupsOrderingSettings
    )
        : base(view)
    {
        (this.shop, this.selectedOfferGroup) = (shop, selectedOfferGroup);
        this.offerGroupsOrderingSettings = offerGroupsOrderingSettings;
        Listen(handler => shop.ProductsListUpdated += handler, handler => shop.ProductsListUpdated -= handler, Rebuild);
        Rebuild();
        ShowView();
    }

    public Observable<OfferGroup> OfferGroupSelected => offerGroupSelected;

    /// <summary>Does nothing for a group that has no tab.</summary>
    public void Select(OfferGroup offerGroup) =>
        offerGroupSelectionButtonPresenters.GetValueOrDefault(offerGroup)?.Select();

    public override void Dispose()
    {
        base.Dispose();
        Clear();
    }

    private void Rebuild()
    {
        Clear();
        // Distinct keeps a group listed twice from getting two tabs, of which the dictionary could
        // hold only the later. Groups the shop does not show get no tab, and Select then ignores
        // them.
        foreach (var group in offerGroupsOrderingSettings.OrderedOfferGroups.Distinct().Where(shop.Shows))
            offerGroupSelectionButtonPresenters[group] = Nest(
                new OfferGroupSelectionButtonPresenter(
                    View.Add(),
                    group,
                    group == selectedOfferGroup,
                    offerGroupSelected.OnNext
                )
            );
    }

    private void Clear()
    {
        // The nested presenters, the lookup and the views describe the same tabs, so they are
        // emptied together; a leftover entry would let Select reach a removed tab.
        NestedPresenters.Clear();
        offerGroupSelectionButtonPresenters.Clear();
        View.Clear();
    }
}
