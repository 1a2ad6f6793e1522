using R3;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Inventory;

/// <summary>The root of a family's screen. A subclass says what makes its list and its centre.</summary>
public abstract class ItemFamilyPresenter<TCenterView, TContext>
    : InventoryPagePresenter<IItemFamilyView<TCenterView>, TContext>
    where TContext : IInventoryPageContext
{
    protected ItemFamilyPresenter(IItemFamilyView<TCenterView> view, TContext context)
        : base(view, context) => Build();

    protected abstract BasePresenter CreateCollection();

    protected abstract BasePresenter CreateCenter();

    /// <summary>An unlock or a level-up changes the wallet, the order of the list and the centre, so all is built anew.</summary>
    protected void RebuildOnProgress<TName, TItem>(UpgradableItems<TName, TItem> family)
        where TName : struct, Enum
        where TItem : IUpgradableItem<TName> =>
        Listen(family.SelectedUpgraded.Merge(family.SelectedUnlocked), _ => Build());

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
