/*
 * Shows one group's cells under a heading, with a separate block of columns for each card size.
 * The constructor makes all the blocks up front and hides them; AddToAnchor reveals the block it
 * needs and puts a pooled cell in it. Clear undoes both, which lets the section be used again for
 * another group.
 */
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.UI;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferGroupView : IView
{
    OfferGroup OfferGroup { get; set; }
    IReadOnlyList<IOfferProductView> Views { get; }
    IOfferProductView AddToAnchor(OfferBackSize offerBackSize);
    void Clear();
}

/// <summary>A section of the shelf under its heading: large cells first, then medium ones, then small ones two to a column.</summary>
public sealed class OfferGroupView : View, IOfferGroupView
{
    private readonly Label heading = Kit.Heading().Sized(44).Left();
    /// <summary>
    /// One entry for each card size, in display order; the anchor is shown or hidden as a whole and
    /// the columns hold its cells.
    /// </summary>
    private readonly List<(OfferCardAnchor Anchor, LimitedRowsLayout Columns)> offerCardsAnchors = [];
    private readonly ElementPool<OfferProductView> cellsPool;

    public OfferGroupView()
    {
        cellsPool = new(this, () => new OfferProductView());
        this.AsColumn(
                Kit.Row(Kit.Strip(Palette.Amber).Size(10, 36), heading, Kit.Divider().Grow())
                    .Pad(new(Space.L, 0, 0, 0)),
                Kit.Row().Along(Align.Start).Gap(OfferProductBackSizeSettings.Gap + Space.S).As(out var cells)
            )
            .Gap(Space.L);
        // Descending order puts large cells first only as long as the enum's values grow with
        // size.
        foreach (var size in Enum.GetValues<OfferBackSize>().OrderDescending())
        {
            var columns = new LimitedRowsLayout(
                2,
                () => Kit.Group().Size(0, OfferProductBackSizeSettings.Shipped.SizeOf(size).Y),
                OfferProductBackSizeSettings.Gap
            );
            offerCardsAnchors.Add((cells.Add(new OfferCardAnchor(size).AsRow(columns).Hidden()), columns));
        }
    }

    public OfferGroup OfferGroup
    {
        get;
        // Stores the group and writes its localized name into the heading, so the two cannot
        // differ.
        set => (field, heading.Text) = (value, LocKeys.ShopKeys.GetOfferGroupKey(value).Localized());
    }

    public IReadOnlyList<IOfferProductView> Views => cellsPool.Spawned;

    public IOfferProductView AddToAnchor(OfferBackSize offerBackSize)
    {
        // Find gives a pair of nulls when no size matches, which is why the anchor is tested next.
        var (anchor, columns) = offerCardsAnchors.Find(place => place.Anchor.OfferBackSize == offerBackSize);
        if (anchor is null)
            throw new InvalidOperationException($"Can't find anchor for offer back size {offerBackSize}");

        anchor.SetActive(true);
        // The size only chooses the cell's place here; its dimensions come from SetSize on the
        // returned view.
        var cell = cellsPool.Spawn();
        columns.AddItem(cell, offerBackSize == OfferBackSize.Small ? SlotSizeName.Small : SlotSizeName.Large);
        return cell;
    }

    public void Clear()
    {
        // Every cell goes back to the pool, then each block is emptied and hidden, so a size with
        // no products in the next filling leaves no empty block.
        cellsPool.DespawnAll();
        foreach (var (anchor, columns) in offerCardsAnchors)
        {
            columns.Clear();
            anchor.SetActive(false);
        }
    }
}
