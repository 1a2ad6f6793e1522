/*
 * Fills an offer's contents through three levels of presenters: the collection makes one for each
 * drop list, and each of those makes one for each item. Every level asks its view for a new child
 * and nests a presenter on it, so disposing the top one reaches the rows. Text is localized here,
 * and the views receive finished strings.
 */
using System.Globalization;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Configuration.Data;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferContentCollectionPresenter : BasePresenter<IOfferContentCollectionView>
{
    public OfferContentCollectionPresenter(IOfferContentCollectionView view, OfferShopProduct product)
        : base(view)
    {
        foreach (var offerDropListPresentationConfig in product.DropLists)
            Nest(new OfferCategoryItemPresenter(view.AddCategory(), offerDropListPresentationConfig));
        ShowView();
    }

    /// <summary>
    /// The nested presenters are disposed first, while their views are still in place; only then
    /// does Clear take the categories away.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}

public sealed class OfferCategoryItemPresenter : BasePresenter<IOfferCategoryItemView>
{
    public OfferCategoryItemPresenter(
        IOfferCategoryItemView view,
        OfferDropListPresentationConfig offerDropListPresentationConfig
    )
        : base(view)
    {
        // The assignment is also the test: it shows or hides the caption, and a null or empty
        // title skips localization.
        if (view.HasHeader = !string.IsNullOrEmpty(offerDropListPresentationConfig.Title))
            view.SetHeader(offerDropListPresentationConfig.Title!.Localized());
        foreach (var itemPresentationConfig in offerDropListPresentationConfig.DropListItems)
            Nest(new OfferContentCollectionItemPresenter(view.AddItem(), itemPresentationConfig));
        ShowView();
    }

    /// <summary>
    /// Same order as in the collection: let go of the item presenters, then clear their rows.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}

public sealed class OfferContentCollectionItemPresenter : BasePresenter<IOfferContentCollectionItemView>
{
    public OfferContentCollectionItemPresenter(
        IOfferContentCollectionItemView view,
        OfferDropListItemPresentationConfig itemPresentationConfig
    )
        : base(view)
    {
        view.SetIcon(itemPresentationConfig.IconName);
        view.Name = itemPresentationConfig.Name.Localized();
        // The invariant culture keeps the number's format independent of the device's regional
        // settings.
        view.ValueText = itemPresentationConfig.Value.ToString(CultureInfo.InvariantCulture);
        view.SetValueIcon(itemPresentationConfig.ValueIconName);
        ShowView();
    }
}
