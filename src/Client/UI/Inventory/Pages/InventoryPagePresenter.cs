/*
 * Sets up what the inventory's screens share. The constructor builds an item model from the
 * context's main model, and subclasses then use Items, Context and AttentionSource to build their
 * own content.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public interface IInventoryPageContext
{
    IScreensController ScreensController { get; }
    Main Model { get; }
    InventoryScreenContextFactory InventoryScreenContextFactory { get; }
    ShopScreenContextFactory ShopScreenContextFactory { get; }
}

/// <summary>The root of one of the inventory's screens, with a model of its own.</summary>
public abstract class InventoryPagePresenter<TView, TContext> : BasePresenter<TView>
    where TView : IInventoryPageView
    where TContext : IInventoryPageContext
{
    protected InventoryPagePresenter(TView view, TContext context)
        : base(view)
    {
        var main = context.Model;
        // Context and Items must be set here, in the base constructor: ItemFamilyPresenter calls
        // Build from its own constructor, and Build reads both.
        Context = context;
        Items = new(main.GameHub, main.MetaGame, main.EquipmentItemConfigurations, main.ConfigurationsProvider);
        // Held in Subscriptions and not among the nested presenters, so the model stays when
        // ItemFamilyPresenter.Build clears those.
        Subscriptions.Add(Items);
    }

    protected TContext Context { get; }
    protected InventoryModelProvider Items { get; }
    protected IAttentionSource AttentionSource => Context.Model.MetaGame.AttentionSource;

    /// <summary>
    /// The bar is a nested presenter, so code that clears NestedPresenters has to call this again.
    /// </summary>
    protected void NestTopBar(Action back) =>
        Nest(
            new TopBarWithReturnPresenter(
                View.InventoryTopView,
                Context.ScreensController,
                Context.Model,
                back,
                Context.ShopScreenContextFactory
            )
        );
}
