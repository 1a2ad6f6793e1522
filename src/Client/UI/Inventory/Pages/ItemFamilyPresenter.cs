using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The root of a family's screen. A subclass says what makes its list and its centre.</summary>
public abstract class ItemFamilyPresenter<TView, TContext> : InventoryPagePresenter<TView, TContext>
    where TView : IItemFamilyView
    where TContext : IInventoryPageContext
{
    protected ItemFamilyPresenter(TView view, TContext context)
        : base(view, context) => Build();

    protected abstract BasePresenter CreateCollection();

    protected abstract BasePresenter CreateCenter();

    /// <summary>An unlock or a level-up changes the wallet, the order of the list and the centre, so all is built anew.</summary>
    protected void RebuildOn(Observable<Unit> upgraded, Observable<Unit> unlocked) =>
        Listen(upgraded.Merge(unlocked), _ => Build());

    private void Build()
    {
        var (screens, overview) = (Context.ScreensController, Context.InventoryScreenContextFactory);
        NestedPresenters.Clear();
        NestTopBar(() => screens.SwitchTo<InventoryScreen, InventoryScreenContext>(overview.Create()));
        Nest(
            new InventoryClassesSelectorPresenter(
                View.InventoryClassesSelectorView,
                Items,
                screens,
                overview,
                AttentionSource
            )
        );
        Nest(CreateCollection());
        Nest(CreateCenter());
        ShowView();
    }
}
