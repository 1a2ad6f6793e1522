using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>Gives each zone an item of a list, and its name.</summary>
public abstract class ZoneListPresenter<TItem, TZone> : BasePresenter<ICollectionView<TItem>>
    where TItem : IView
{
    protected ZoneListPresenter(
        ICollectionView<TItem> view,
        IReadOnlyList<TZone> zones,
        Func<TItem, TZone, string, BasePresenter> present
    )
        : base(view)
    {
        foreach (var (index, zone) in zones.Index())
            Nest(present(view.Add(), zone, NameKeyOf(index).Localized()));
        view.Show();
    }

    public override void Dispose()
    {
        base.Dispose();
        View.Clear();
    }

    private static string NameKeyOf(int index) =>
        index switch
        {
            0 => LocKeys.BattleKeys.PointA,
            1 => LocKeys.BattleKeys.PointB,
            2 => LocKeys.BattleKeys.PointC,
            _ => throw new InvalidOperationException($"Doesn't have localization for zone with index {index}."),
        };
}
