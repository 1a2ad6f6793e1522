using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class OfferCardPresenter : BasePresenter<IOfferCardView>
{
    public OfferCardPresenter(IOfferCardView view, OfferShopProduct offerProduct)
        : base(view)
    {
        var isTaken = offerProduct.IsAccepted;
        view.SetBackground(offerProduct.Background);
        view.SetIcon(offerProduct.Icon);
        (view.IsAccepted, view.HasAmount) = (isTaken, false);

        if (view.HasSticker = !isTaken && !string.IsNullOrEmpty(offerProduct.AdSticker))
            view.SetSticker(offerProduct.AdSticker!.Localized(), offerProduct.AdStickerBackName);

        // In decimal, because in binary fractions 0.29 times 100 is a hair under 29.
        if (view.HasDiscount = !isTaken && offerProduct.DiscountPercent > 0)
            view.SetDiscount($"- {(int)((decimal)offerProduct.DiscountPercent * 100)}%");

        // On a taken offer that stays in the shop, the timer tells when it comes back.
        if (view.HasTimer = offerProduct.HasTimer && !(isTaken && offerProduct.ShouldRemoveOnAccept))
            Nest(new SimpleTimerPresenter(view.OfferTimerView, offerProduct.Timer));
        ShowView();
    }
}
