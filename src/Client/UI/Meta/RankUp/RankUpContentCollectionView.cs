/*
 * Shows the rank-up rewards as a grid of pooled cells, each created with the shared element that
 * holds the information bubbles. The presenter adds cells through AddItem and empties the grid
 * through Clear, which comes from the base class.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IRankUpContentCollectionView : IView
{
    ToggleGroup ToggleGroup { get; }

    RankUpCollectionItemView AddItem();
    void Clear();
}

public sealed class RankUpContentCollectionView
    : PooledCollectionView<RankUpCollectionItemView>,
        IRankUpContentCollectionView
{
    /// <param name="bubbles">Where the items put their information bubbles.</param>
    public RankUpContentCollectionView(Element bubbles)
        : base(() => new(bubbles)) =>
        Add(
            new GridLayout(8, new(196, 176))
            {
                Spacing = Space.M,
                Padding = Space.S,
                RowAlignment = Align.Center,
            }
        );

    public ToggleGroup ToggleGroup { get; } = new();

    /// <summary>
    /// This Add takes a cell from the pooled base, unlike the one in the constructor, which
    /// attaches the layout.
    /// </summary>
    public RankUpCollectionItemView AddItem() => Add();
}
