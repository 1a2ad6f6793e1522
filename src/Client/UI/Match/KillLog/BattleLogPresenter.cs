/*
 * Turns each kill from the model into a row with a nested presenter, and drops both once the row
 * has faded. The presenter list and the view's items have to change together, because the place in
 * the list is what finds the row.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleLogPresenter : BasePresenter<ICollectionView<IBattleLogItemView>>
{
    // In the order of the view's items.
    private readonly List<BattleLogItemPresenter> battleLogItemsPresenters = [];

    public BattleLogPresenter(ICollectionView<IBattleLogItemView> view, KillLogModelProvider killLogModel)
        : base(view) => Listen(killLogModel.KillLogGenerated, AddItem);

    public override void Dispose()
    {
        base.Dispose();
        battleLogItemsPresenters.Clear();
        View.Clear();
    }

    private void AddItem(KillLogItemModelProvider entry)
    {
        var item = Nest(new BattleLogItemPresenter(View.Add(), entry));
        item.ViewDisappeared += RemoveItem;
        battleLogItemsPresenters.Add(item);
    }

    private void RemoveItem(BattleLogItemPresenter item)
    {
        // The index has to be read before the presenter leaves the list, as the view needs it
        // below.
        var index = battleLogItemsPresenters.IndexOf(item);
        battleLogItemsPresenters.RemoveAt(index);
        // Without this, finished presenters would pile up in the base for as long as the log
        // lives.
        NestedPresenters.Remove(item);
        View.Remove(index);
    }
}
