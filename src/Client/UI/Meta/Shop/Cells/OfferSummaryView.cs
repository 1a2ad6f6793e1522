/*
 * Lays out an offer's amounts in one or two centred lines of icon and number pairs. SetSize
 * records how many pairs fit and how large they are, and SetItems then fills the lines from a pool
 * by that record. A later SetSize does not rearrange pairs already shown; that takes another
 * SetItems.
 */
using System.Globalization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Engine.UI;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The amounts that an offer gives, each beside a small picture, as many as a cell has room for.</summary>
public sealed class OfferSummaryView : View
{
    private const int Lines = 2;

    private readonly ShopIconsFactory shopIconsFactory = new();
    private readonly Element[] lines = [Kit.Row().Gap(Space.L), Kit.Row().Gap(Space.L)];
    private readonly ElementPool<Amount> amountsPool;
    /// <summary>
    /// InAll must not exceed InLine * Lines, or SetItems would index past the second line. Until
    /// SetSize runs it is all zeros and nothing is shown.
    /// </summary>
    private (int InLine, int InAll, float FontSize) room;

    public OfferSummaryView()
    {
        amountsPool = new(this, () => new Amount());
        this.AsColumn(lines).Along(Align.Center).Gap(Space.XS);
    }

    public void SetSize(OfferBackSize offerBackSize, float height)
    {
        this.Tall(height);
        room = offerBackSize switch
        {
            OfferBackSize.Small => (2, 2, TypeScale.Body),
            OfferBackSize.Medium => (2, 2 * Lines, 32),
            _ => (4, 4, 40),
        };
    }

    public void SetItems(IEnumerable<OfferDropListItemPresentationConfig> items)
    {
        amountsPool.DespawnAll();
        var shown = items.Take(room.InAll).ToList();
        foreach (var (index, item) in shown.Index())
        {
            var amount = amountsPool.Spawn(lines[index / room.InLine]);
            // The icon for the value wins, and the item's general icon stands in when that name is
            // null or empty.
            amount.Icon.Size(room.FontSize * 1.3f).Sprite = shopIconsFactory.GetSprite(
                string.IsNullOrEmpty(item.ValueIconName) ? item.IconName : item.ValueIconName
            );
            amount.Value.Sized(room.FontSize).Text = item.Value.ToString(CultureInfo.InvariantCulture);
        }

        lines[1].SetActive(shown.Count > room.InLine);
    }

    private sealed class Amount : Element
    {
        public Amount() => this.AsRow(Icon, Value).Gap(Space.XS);

        public Image Icon { get; } = Kit.Picture();
        public Label Value { get; } = Kit.Heading();
    }
}
