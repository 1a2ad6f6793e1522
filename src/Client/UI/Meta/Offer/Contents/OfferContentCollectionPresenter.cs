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
        foreach (var dropList in product.DropLists)
            Nest(new OfferCategoryItemPresenter(view.AddCategory(), dropList));
        ShowView();
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }
}

public sealed class OfferCategoryItemPresenter : BasePresenter<IOfferCategoryItemView>
{
    public OfferCategoryItemPresenter(IOfferCategoryItemView view, OfferDropListPresentationConfig dropList)
        : base(view)
    {
        if (view.HasHeader = !string.IsNullOrEmpty(dropList.Title))
            view.SetHeader(dropList.Title!.Localized());
        foreach (var item in dropList.DropListItems)
            Nest(new OfferContentCollectionItemPresenter(view.AddItem(), item));
        ShowView();
    }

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
        OfferDropListItemPresentationConfig item
    )
        : base(view)
    {
        view.SetIcon(item.IconName);
        view.Name = item.Name.Localized();
        view.ValueText = item.Value.ToString(CultureInfo.InvariantCulture);
        view.SetValueIcon(item.ValueIconName);
        ShowView();
    }
}
