/*
 * Lays out the shop screen: a backdrop, the shelf in the middle, the tabs along the bottom and the
 * top bar. It only creates and places these parts; ShopPresenter fills them through the interfaces
 * exposed here.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IShopView : IView
{
    IOfferGroupCollectionView OfferGroupCollectionView { get; }
    IOfferGroupSelectionView OfferGroupSelectionView { get; }
    ITopBarWithReturnView ShopTopPanelView { get; }
}

public sealed class ShopView : View, IShopView
{
    /// <summary>
    /// Used both for the height of the tab row and for the shelf's bottom inset, so changing it
    /// moves the two together.
    /// </summary>
    private const float TabsHeight = 76;

    public ShopView()
    {
        this.Fill().Add(Kit.Backdrop());
        OfferGroupCollectionView = Add(
            new OfferGroupCollectionView().Fill(0, Space.Header, 0, TabsHeight + Space.Edge).SlidesIn(160, 0).FadesIn()
        );
        OfferGroupSelectionView = Add(
            new OfferGroupSelectionView()
                .DockBottom(TabsHeight, new(Space.Edge, 0, Space.Edge, Space.L))
                .SlidesIn(0, -120)
        );
        ShopTopPanelView = Add(new ShopTopPanelView());
    }

    public IOfferGroupCollectionView OfferGroupCollectionView { get; }
    public IOfferGroupSelectionView OfferGroupSelectionView { get; }
    public ITopBarWithReturnView ShopTopPanelView { get; }
}
