/*
 * Runs the lobby screen. The constructor subscribes to the mode button and to changes of the
 * offers, nests presenters for the parts of the view, and runs the rank-up and level reward checks
 * before the view is shown. When the screen appears, RefreshOffersAndQuests waits for the shop's
 * purchases and then loads offers and quests in the background; a change of the offers leads to
 * ShowForcedOffers, which queues pop-ups. The token source is shared by the refresh, which creates
 * it, and Dispose, which cancels it.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Controllers;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.ModelProviders;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The home screen. Besides leading everywhere else, it fetches offers and quests and announces what is new.</summary>
public sealed class LobbyPresenter : BasePresenter<ILobbyView>
{
    private const int CheckPurchaseInitializationIntervalMs = 100;
    /// <summary>
    /// At one check in 100 ms this allows about 300 checks, after which the offers are rolled even
    /// if the purchases are not ready.
    /// </summary>
    private const int WaitForPurchaseInitializationTimeoutMs = 30_000;

    private readonly LobbyScreenContext context;
    private readonly MetaGame model;
    private readonly IScreensController screensController;
    /// <summary>
    /// Null until the first refresh starts, so a lobby disposed before it appeared has nothing to
    /// cancel.
    /// </summary>
    private CancellationTokenSource? purchasesInitializationTaskCancellationTokenSource;

    public LobbyPresenter(ILobbyView view, LobbyScreenContext context)
        : base(view)
    {
        (this.context, model, screensController) = (context, context.Model.MetaGame, context.ScreensController);
        Listen(
            handler => view.BattleModeSelectButtonClickedEvent += handler,
            handler => view.BattleModeSelectButtonClickedEvent -= handler,
            () =>
                screensController.SwitchTo<BattleModeSelectionScreen, BattleModeSelectionScreenContext>(
                    context.BattleModeSelectionScreenContextFactory.Create()
                )
        );
        // Subscribed before the refresh that starts in OnAppear, so that a change it causes is not
        // missed.
        Listen(
            handler => model.Offers.Changed += handler,
            handler => model.Offers.Changed -= handler,
            ShowForcedOffers
        );

        Nest(
            new CharacterPreviewPresenter(
                view.CharacterPreviewView,
                context.CharacterCreator,
                ShownCharacter().ToCharacterPreviewData()
            )
        );
        Nest(
            new LobbyLeftHUDPresenter(
                view.LeftHUDView,
                screensController,
                model.AttentionSource,
                context.ShopScreenContextFactory,
                context.SettingsScreenContextFactory
            )
        );
        Nest(
            new LobbyRightHUDPresenter(
                view.RightHUDView,
                screensController,
                context.InventoryScreenContextFactory,
                context.ShopScreenContextFactory,
                context.RanksProgressScreenContextFactory,
                context.QuestsScreenContextFactory,
                model
            )
        );
        Nest(
            new TopBarWithProfilePresenter(
                context.Model,
                screensController,
                view.TopHUDView,
                context.ChangeNameScreenContextFactory,
                context.ShopScreenContextFactory
            )
        );
        Nest(new BattleModeSelectButtonPresenter(view.BattleModeSelectButtonView, context.Model));
        Nest(new BattleButtonPresenter(view.BattleButtonView, context.Model));

        new RankUpNotificationController(
            context.PvpRatingConfiguration,
            model,
            context.RankUpScreenContextFactory,
            screensController
        ).CheckAndNotify();
        new RewardsUpdater(model, screensController, context.RewardScreenContextFactory).CollectLevelRewards();
        ShowView();
    }

    public override void OnAppear()
    {
        base.OnAppear();
        RefreshOffersAndQuests().Forget();
    }

    public override void Dispose()
    {
        base.Dispose();
        // The refresh notices this at its next check, up to 100 ms later, because the delay itself
        // does not get the token.
        purchasesInitializationTaskCancellationTokenSource?.Cancel();
    }

    /// <summary>
    /// If the last selected name matches nobody in the army, the first character is shown. The army
    /// must not be empty, or the index throws.
    /// </summary>
    private Character ShownCharacter()
    {
        var characters = model.Army.Characters;
        var selected = new CharacterPreviewModelProvider(
            model.ConfigProvider.CharacterConfiguration,
            characters.Select(character => character.Name)
        ).LastSelectedCharacter;
        return characters.FirstOrDefault(character => character.Name == selected) ?? characters[0];
    }

    // Leaving the lobby only cuts the wait short, since the next screen wants the offers too. A restart ends all of it.
    private async Task RefreshOffersAndQuests()
    {
        var (time, lifetime) = (World.Current.TimeProvider, context.Model.Lifetime);
        // One source serves both as the time-out and as the sign that the lobby was left. The loop
        // reads it without throwing, so either way the code goes on to the loads. Time-out and
        // delay run on the same clock.
        var patience = purchasesInitializationTaskCancellationTokenSource = new(
            TimeSpan.FromMilliseconds(WaitForPurchaseInitializationTimeoutMs),
            time
        );
        while (!model.Shop.ArePurchasesInitialized && !patience.IsCancellationRequested)
            await Task.Delay(TimeSpan.FromMilliseconds(CheckPurchaseInitializationIntervalMs), time).Within(lifetime);

        // The loads run one after the other, so one that fails keeps the later ones from starting.
        await model.Offers.RollOffers().Within(lifetime);
        await model.DailyQuests.LoadQuests().Within(lifetime);
        await model.WeeklyQuests.LoadQuests().Within(lifetime);
    }

    /// <summary>
    /// An offer gets a pop-up if it is new, asks for one, is neither accepted nor expired, and has
    /// a product in the shop. Several that qualify are queued in the order they come.
    /// </summary>
    private void ShowForcedOffers()
    {
        foreach (var offer in model.Offers.GetNewOffers())
            if (
                offer is { ShowPopupOnActivation: true, IsAccepted: false, IsExpired: false }
                && model.Shop.IsOfferProductExists(offer.Id)
            )
                screensController.EnqueuePopUp<OfferScreen, OfferScreenContext>(
                    context.OfferScreenContextFactory.Create(offer.Id)
                );
    }
}
