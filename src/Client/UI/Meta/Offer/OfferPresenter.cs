/*
 * Runs the offer pop-up from display to purchase. The constructor fills the view through nested
 * presenters and subscribes to the buy button, the close button, the product's two outcome events
 * and, for a timed offer, a metronome. A click goes to Purchase, which either refuses with a hint
 * or starts Acquire; the outcome then arrives through the product's events, not through the
 * awaited task. Success queues the reward and closes, and failure lets the player try again.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Meta.Runnables;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Shows one offer and sells it. It closes on a purchase, which the reward pop-up follows, and when the offer expires.</summary>
public sealed class OfferPresenter : BasePresenter<IOfferView>
{
    private readonly OfferScreenContext context;
    private readonly OfferShopProduct offerProduct;
    /// <summary>
    /// True from the start of an acquisition until AcquireFailed or, for an in-game product, until
    /// the task ends. While it is true, further clicks are ignored.
    /// </summary>
    private bool isPurchasePending;
    /// <summary>
    /// Set by Close and not reset, so a closed presenter accepts no more purchases.
    /// </summary>
    private bool isClosed;

    public OfferPresenter(IOfferView view, OfferScreenContext context, PriceColorsSettings priceColorsSettings)
        : base(view)
    {
        (this.context, offerProduct) = (context, context.OfferShopProduct);
        view.Title = offerProduct.Name.Localized();
        if (view.HasDescription = !string.IsNullOrEmpty(offerProduct.Description))
            view.Description = offerProduct.Description!.Localized();

        Nest(new OfferCardPresenter(view.OfferCard, offerProduct));
        var button = Nest(
            new OfferProductPurchaseButtonPresenter(
                view.PurchaseButtonView,
                PriceTag.Of(offerProduct),
                priceColorsSettings
            )
        );
        Nest(new OfferContentCollectionPresenter(view.OfferContentCollectionView, offerProduct));
        Nest(new ResourcesBarPresenter(context.Model, view.ResourcesBarView));

        Listen(button.Clicked, _ => Purchase().Forget());
        Listen(
            handler => view.CloseButtonClickedEvent += handler,
            handler => view.CloseButtonClickedEvent -= handler,
            Close
        );
        Listen<IEnumerable<IContent>>(
            handler => offerProduct.AcquireSucceeded += handler,
            handler => offerProduct.AcquireSucceeded -= handler,
            PresentReward
        );
        Listen(
            handler => offerProduct.AcquireFailed += handler,
            handler => offerProduct.AcquireFailed -= handler,
            () => isPurchasePending = false
        );
        // An offer without a timer is not watched for expiry. For the others the check runs on
        // each tick.
        if (offerProduct.HasTimer)
        {
            var metronome = Metronome.Instance;
            Listen(handler => metronome.Tick += handler, handler => metronome.Tick -= handler, CloseIfExpired);
        }

        ShowView();
    }

    private async Task Purchase()
    {
        if (isPurchasePending || isClosed)
            return;
        // Asked again at the click, because the player's means or the offer may have changed since
        // the pop-up opened.
        if (!offerProduct.CanAcquire())
        {
            Refuse();
            return;
        }

        // Set before the await, since another click can arrive while Acquire is still running.
        isPurchasePending = true;
        try
        {
            await offerProduct.Acquire();
        }
        finally
        {
            // The server's refusal raises no event, whereas the store goes on long after the task has ended.
            if (offerProduct is InGameOfferShopProduct)
                isPurchasePending = false;
        }
    }

    private void Refuse()
    {
        // No hint is shown when there is no reason to give, but the refused click is logged either
        // way.
        if (OfferHints.Refusal(offerProduct) is { } hint)
            context.ScreensController.ShowHint(hint);
        PurchaseLog.LogInformation(
            "Purchase button clicked but player can't acquire product {0} with price {1}",
            offerProduct.Name,
            offerProduct.FormattedPrice
        );
    }

    private void PresentReward(IEnumerable<IContent> contents)
    {
        // Queued before Close, so the reward is already waiting when this pop-up goes. If the
        // offer expired during the purchase and Close has already run, the reward is still queued
        // as long as this presenter is listening.
        context.ScreensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(
            context.RewardScreenContextFactory.Create(contents, context.Model.ConfigProvider.ContentConfiguration)
        );
        Close();
    }

    private void CloseIfExpired()
    {
        if (offerProduct.IsExpired)
            Close();
    }

    // A second call could close the pop-up that follows this one.
    private void Close()
    {
        // IsDisposed covers the case where the screen was taken down by some other route than this
        // method.
        if (isClosed || IsDisposed)
            return;
        isClosed = true;
        context.ScreensController.ClosePopUp();
    }
}
