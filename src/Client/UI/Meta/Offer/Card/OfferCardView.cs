/*
 * Draws the picture card of an offer, with optional timer, amount, sticker and discount labels.
 * The constructor builds every label once; the Has setters then only show or hide them, while the
 * Set methods fill in text, sprites and colours. The two are independent, so a caller has to set
 * both the flag and the content of a label it wants seen. Colours come from ShopColorSettings, and
 * sprites from two separate icon factories.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;

namespace Tarnvale.Client.UI.Meta;

public interface IOfferCardView : IView
{
    bool HasSticker { set; }
    bool HasTimer { set; }
    bool HasDiscount { set; }
    bool HasAmount { set; }
    bool IsAccepted { set; }
    ISimpleTimerView OfferTimerView { get; }
    void SetIcon(string iconName);
    void SetInvetnoryChestIcon(string iconName);
    void SetBackground(OfferBackName backName);
    void SetSticker(string text, StickerBackName stickerBackName);
    void SetDiscount(string text);
    void SetAmount(string text);
}

/// <summary>An offer's picture on its coloured ground, with its labels along the top. It needs a size.</summary>
public sealed class OfferCardView : View, IOfferCardView
{
    private readonly ShopColorSettings colorSettings = ShopColorSettings.Shipped;
    private readonly ShopIconsFactory shopIconsFactory = new();
    private readonly ChestIconsFactory chestIconsFactory = new();
    private readonly Card card = Kit.Card();
    private readonly Image icon = Kit.Picture();
    /// <summary>
    /// Needs no size of its own, because Fill stretches it Space.L beyond the picture on each side.
    /// It stays white until SetBackground gives it a colour.
    /// </summary>
    private readonly Image glow = Kit.Glow(Color.White, 0);
    private readonly Image takenMark = Kit.Icon("circle", 96)
        .Tinted(Palette.Green)
        .Shadowed()
        .With(Kit.Icon("check", 56).At(Anchor.Center));
    private readonly Label stickerLabel = Kit.Heading();
    private readonly Label discountLabel = Kit.Heading().Sized(46).Tinted(Palette.Ink);
    private readonly Label amountLabel = Kit.Heading();
    private readonly Element picture;
    private readonly Element timer;
    private readonly Element amount;
    private readonly Plate sticker;
    private readonly Plate discount;

    public OfferCardView()
    {
        // Glow, icon and mark share one group, so SetIconMargins moves them together.
        picture = Kit.Group(glow.Fill(-Space.L), icon.Fill(), takenMark.CenterAt(Anchor.Center));
        sticker = Kit.Tag(Palette.Red, stickerLabel).With(new Sheen());
        stickerLabel.Sized(TypeScale.Body);
        discount = Kit.Plate(Palette.Gold)
            .With(new Sheen())
            .Shadowed()
            .AsRow(discountLabel)
            .Pad(new(Space.L, Space.XS));
        discount.Angle = 6;
        // The inner clock goes to the presenter through OfferTimerView, while the well around it
        // is kept here, so that HasTimer hides the frame along with the digits.
        timer = Kit.Well(new SimpleTimerView(TypeScale.Caption).As(out var timerView)).Pad(new(Space.M, Space.XS));
        amount = Kit.Well(Kit.Heading().Plain("×"), amountLabel).Gap(2).Pad(new(Space.M, 0));
        OfferTimerView = timerView;

        // The spacer keeps timer and amount on the left and pushes sticker and discount to the
        // right. Docking waits for Resized because the lean depends on Height: at a height of 520
        // the left inset grows by 260 times Slant.Card and the right one shrinks by as much, so
        // the row shifts without changing its width.
        var top = Kit.Row(timer, amount, Kit.Spacer(), Kit.Column(sticker, discount).Across(Align.End))
            .Across(Align.Start)
            .Gap(0);
        Add(card.Fill().With(picture, top));
        // The card leans, so its top is to the right of its middle.
        Resized += () =>
            top.DockTop(
                140,
                new(Space.S + Height / 2 * Slant.Card, Space.S + 2, Space.XL - Height / 2 * Slant.Card, 0)
            );
        // Gives the picture its first placement; an owner can call this again with other margins.
        SetIconMargins(2 * Space.XL, Space.XL);
    }

    public ISimpleTimerView OfferTimerView { get; }
    /// <summary>
    /// Hands out the plate itself, whose gradient SetBackground replaces.
    /// </summary>
    public Plate Back => card.Back;
    public bool HasSticker
    {
        set => sticker.SetActive(value);
    }
    public bool HasTimer
    {
        set => timer.SetActive(value);
    }
    public bool HasDiscount
    {
        set => discount.SetActive(value);
    }
    public bool HasAmount
    {
        set => amount.SetActive(value);
    }

    public bool IsAccepted
    {
        // Sets all three parts for either value, so a card can go back to its normal look after
        // being shown as taken.
        set
        {
            takenMark.SetActive(value);
            glow.SetActive(!value);
            icon.Color = value ? colorSettings.AcceptedShopIconColor : colorSettings.NormalShopIconColor;
        }
    }

    /// <summary>Keeps the picture clear of what its owner lays over the card.</summary>
    public void SetIconMargins(float top, float bottom) => picture.Fill(Space.XL, top, Space.L, bottom);

    public void SetIcon(string iconName) => icon.Sprite = shopIconsFactory.GetSprite(iconName);

    /// <summary>
    /// Writes to the same image as SetIcon, so whichever of the two is called last decides the
    /// picture.
    /// </summary>
    public void SetInvetnoryChestIcon(string iconName) => icon.Sprite = chestIconsFactory.GetSprite(iconName).ShopIcon;

    public void SetBackground(OfferBackName backName)
    {
        var back = colorSettings.BackGradients.GetGradient(backName);
        (card.Back.Effect.Gradient, card.Border.Effect.Gradient) = (back.Main, back.Border);
        // The stripe takes the colour at the far end of the border gradient, made opaque whatever
        // alpha the gradient has there.
        card.Stripe.Color = back.Border.Evaluate(1).WithAlpha(1);
        // The glow is the stripe's colour moved 40% towards white at half opacity: a channel of
        // 0.5 becomes 0.7. It reads the stripe, so it has to come after the line above.
        glow.Color = Color.Lerp(card.Stripe.Color, Color.White, 0.4f).WithAlpha(0.5f);
    }

    public void SetSticker(string text, StickerBackName stickerBackName) =>
        (stickerLabel.Text, sticker.Color) = (text, colorSettings.StickerColors.GetColor(stickerBackName));

    public void SetDiscount(string text) => discountLabel.Text = text;

    public void SetAmount(string text) => amountLabel.Text = text;
}
