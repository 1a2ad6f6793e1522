using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferContentCollectionView : IView
{
    IOfferCategoryItemView AddCategory();
    void Clear();
}

/// <summary>What an offer gives, list under list, scrolling when it is long. It needs a size.</summary>
public sealed class OfferContentCollectionView
    : PooledCollectionView<OfferCategoryItemView>,
        IOfferContentCollectionView
{
    public OfferContentCollectionView()
        : base(() => new OfferCategoryItemView()) =>
        ContentContainerRect = Add(Kit.ScrollColumn().Fill()).Content.Pad(new(Space.S, 0));

    public IOfferCategoryItemView AddCategory() => Add();
}
