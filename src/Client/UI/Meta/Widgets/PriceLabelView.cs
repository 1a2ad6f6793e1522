/*
 * Lays out a currency's icon and an amount in a row, with a slanted line that can be drawn across
 * the amount. Text, colours and line are set independently of each other and can only be written.
 * The icon has a method of its own, since its sprite depends on whether it is visible.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IPriceLabelView : IView
{
    bool IsCrossedOut { set; }
    string ValueLabelText { set; }
    Color ValueLabelColor { set; }
    Color PriceTypeIconColor { set; }

    void SetupPriceTypeIcon(PriceType priceType, bool isVisible);
}

/// <summary>A currency's icon and an amount, as large as they need.</summary>
public sealed class PriceLabelView : View, IPriceLabelView
{
    private readonly CurrencyIconFactory currencyIconFactory = new();
    private readonly Image icon;
    private readonly Label amount;
    private readonly Image crossOutLine;

    public PriceLabelView(float fontSize = TypeScale.Heading)
    {
        // The icon is a little larger than the text: a font size of 40 gives 48.
        this.AsRow(Kit.Icon(null, fontSize * 1.2f).As(out icon), Kit.Heading().Sized(fontSize).As(out amount))
            .Gap(Space.S);
        crossOutLine = amount.Add(Kit.Block(Palette.Red).CenterAt(Anchor.Center).Hidden());
        // The line is a child of the amount and anchored to both of its sides, so it stretches
        // with the text.
        crossOutLine.SetAnchors(Anchor.Left, Anchor.Right);
        (crossOutLine.SizeDelta, crossOutLine.Angle) = (new(Space.S, 3), 8);
        crossOutLine.Tall(3);
    }

    public bool IsCrossedOut
    {
        set => crossOutLine.SetActive(value);
    }

    public string ValueLabelText
    {
        set => amount.Text = value;
    }

    public Color ValueLabelColor
    {
        set => amount.Color = value;
    }

    public Color PriceTypeIconColor
    {
        set => icon.Color = value;
    }

    public void SetupPriceTypeIcon(PriceType priceType, bool isVisible)
    {
        // A hidden icon keeps its last sprite, and the factory is not asked for one, so a price
        // type shown without an icon needs no sprite.
        icon.SetActive(isVisible);
        if (isVisible)
            icon.Sprite = currencyIconFactory.GetSprite(priceType);
    }
}
