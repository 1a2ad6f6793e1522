/*
 * Chooses the colours of a price from its currency and from whether it is zero, crossed out or
 * affordable. PriceColors is the basic table, and PriceLabelColorsSettings holds four of them for
 * labels and icons, plain and crossed out. PriceColorsSettings adds tables for the button's
 * background and foreground, and a label lookup that also weighs affordability. Each lookup first
 * selects a table and then a colour in it.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

public sealed record PriceColors(
    Color AdTokenPriceColor,
    Color ZeroPriceColor,
    Color RealCurrencyPriceColor,
    Color CashPriceColor,
    Color GoldPriceColor,
    Color UnaffordablePriceColor
)
{
    public PriceColors()
        : this(
            NamedColors.Green,
            NamedColors.Green,
            NamedColors.Red,
            NamedColors.Blue,
            NamedColors.Blue,
            NamedColors.Red
        ) { }

    public static PriceColors All(Color color) => new(color, color, color, color, color, color);

    /// <summary>
    /// Only gold and cash turn to the zero colour; ad tokens and real currency ignore isZero.
    /// UnaffordablePriceColor is not reachable from here, since affordability is not an argument.
    /// </summary>
    public Color GetColor(PriceType priceType, bool isZero) =>
        priceType switch
        {
            PriceType.Gold => isZero ? ZeroPriceColor : GoldPriceColor,
            PriceType.Cash => isZero ? ZeroPriceColor : CashPriceColor,
            PriceType.AdToken => AdTokenPriceColor,
            PriceType.RealCurrency => RealCurrencyPriceColor,
            _ => throw InvalidEnum.Value(nameof(priceType)),
        };
}

public record PriceLabelColorsSettings(
    PriceColors LabelColors,
    PriceColors CrossedOutLabelColors,
    PriceColors PriceTypeIconColors,
    PriceColors CrossedOutPriceTypeIconColors
)
{
    /// <summary>
    /// Labels look alike for every currency; just the unaffordable colour of the plain table
    /// differs, 30% of the way from red to white.
    /// </summary>
    public static PriceLabelColorsSettings Shipped { get; } =
        new(
            PriceColors.All(Palette.Text) with
            {
                UnaffordablePriceColor = Color.Lerp(Palette.Red, Color.White, 0.3f),
            },
            PriceColors.All(Palette.Text.WithAlpha(0.6f)),
            PriceColors.All(Color.White),
            PriceColors.All(Color.White.WithAlpha(0.6f))
        );

    public Color GetLabelColor(PriceType priceType, bool isZero, bool isCrossedOut) =>
        Labels(isCrossedOut).GetColor(priceType, isZero);

    public Color GetPriceTypeIconColor(PriceType priceType, bool isZero, bool isCrossedOut) =>
        (isCrossedOut ? CrossedOutPriceTypeIconColors : PriceTypeIconColors).GetColor(priceType, isZero);

    protected PriceColors Labels(bool isCrossedOut) => isCrossedOut ? CrossedOutLabelColors : LabelColors;
}

/// <summary>The colours of a price on a button: the label's, and the ground and face of the button itself.</summary>
public sealed record PriceColorsSettings : PriceLabelColorsSettings
{
    /// <summary>
    /// Passing the label set to base calls the record's copy constructor, which takes over its four
    /// tables.
    /// </summary>
    public PriceColorsSettings(
        PriceColors backgroundColors,
        PriceColors foregroundColors,
        PriceLabelColorsSettings label
    )
        : base(label) => (BackgroundColors, ForegroundColors) = (backgroundColors, foregroundColors);

    /// <summary>
    /// Hides the base property, so the result depends on which type's name it is read through. The
    /// background uses the same hues as the foreground, shaded by 0.6 instead of 1.
    /// </summary>
    public static new PriceColorsSettings Shipped { get; } =
        new(Faces(0.6f), Faces(1), PriceLabelColorsSettings.Shipped);

    public PriceColors BackgroundColors { get; }
    public PriceColors ForegroundColors { get; }

    /// <summary>
    /// Being unaffordable overrides both currency and zero. Crossing out still selects the table,
    /// so in the shipped set a crossed-out unaffordable label stays text-coloured at 0.6 alpha.
    /// </summary>
    public Color GetLabelColor(PriceType priceType, bool isZero, bool isCrossedOut, bool isAffordable) =>
        isAffordable ? GetLabelColor(priceType, isZero, isCrossedOut) : Labels(isCrossedOut).UnaffordablePriceColor;

    /// <summary>
    /// Gold and cash keep the raised colour from All, while ad tokens, zero prices and real
    /// currency each get a hue of their own.
    /// </summary>
    private static PriceColors Faces(float light) =>
        PriceColors.All(Palette.Raised.Shaded(light)) with
        {
            AdTokenPriceColor = Palette.Violet.Shaded(light),
            ZeroPriceColor = Palette.Green.Shaded(light),
            RealCurrencyPriceColor = Palette.Blue.Shaded(light),
        };
}
