/*
 * Gives the shop a top bar with a return button and the title "Shop/Title".
 */
namespace Tarnvale.Client.UI.Meta;

public interface IShopTopPanelView : ITopBarWithReturnView;

public sealed class ShopTopPanelView() : TopBarWithReturnView("Shop/Title"), IShopTopPanelView;
