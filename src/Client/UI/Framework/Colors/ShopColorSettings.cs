/*
 * Supplies the shop's offer backgrounds, sticker colours and icon colours. Back turns one base
 * colour into a pair of gradients, for the face and its border. The GetGradient and GetColor
 * lookups then choose by the name given in the offer's configuration types.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

public sealed record ShopColorSettings(ShopBackGradients BackGradients, StickerColors StickerColors)
{
    /// <summary>
    /// Both calls are positional: backgrounds run green, blue, violet, orange, and stickers run
    /// hot, sale, popular. Swapped arguments would still compile.
    /// </summary>
    public static ShopColorSettings Shipped { get; } =
        new(
            new(Back(Palette.Green), Back(Palette.Blue), Back(Palette.Violet), Back(Color.Hex(0xFF8A24))),
            new(Palette.Red, Palette.Green, Palette.Violet)
        );

    /// <summary>
    /// Not a constructor parameter, so Shipped keeps this default; a with expression can change it
    /// on a copy.
    /// </summary>
    public Color AcceptedShopIconColor { get; init; } = Color.White.WithAlpha(0.65f);
    public Color NormalShopIconColor { get; init; } = Color.White;

    private static ShopBackGradient Back(Color color) => new(Palette.CardGradient(color), Palette.RimGradient(color));
}

public sealed record ShopBackGradient(Gradient Main, Gradient Border);

public sealed record ShopBackGradients(
    ShopBackGradient Green,
    ShopBackGradient Blue,
    ShopBackGradient Violet,
    ShopBackGradient Orange
)
{
    public ShopBackGradient GetGradient(OfferBackName backName) =>
        backName switch
        {
            OfferBackName.Green => Green,
            OfferBackName.Blue => Blue,
            OfferBackName.Violet => Violet,
            OfferBackName.Orange => Orange,
            _ => throw InvalidEnum.Value(nameof(backName)),
        };
}

public sealed record StickerColors(Color HotColor, Color SaleColor, Color PopularColor)
{
    /// <summary>
    /// Hot, for example, gives red in the shipped set; a name without an arm throws with the
    /// offending value attached.
    /// </summary>
    public Color GetColor(StickerBackName stickerBackName) =>
        stickerBackName switch
        {
            StickerBackName.Hot => HotColor,
            StickerBackName.Sale => SaleColor,
            StickerBackName.Popular => PopularColor,
            _ => throw new ArgumentOutOfRangeException(nameof(stickerBackName), stickerBackName, null),
        };
}
