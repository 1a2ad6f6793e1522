/*
 * Runs the chest pop-up from the request to the server until the reward screen is queued. The
 * constructor prepares the view, subscribes to its two buttons and starts Open, whose answer goes
 * to Receive. Receive grants the hidden contents at once and stacks the others; each click then
 * pops, grants and shows one, and the click after the last goes to PresentDrop. OpenAll jumps
 * there directly. Every way out passes through ApplyTheRest, so contents still on the stack are
 * granted even when the player never saw them.
 */
using System.Globalization;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Analytics;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Has the server open a held chest, and grants its drop piece by piece as the player takes it out.</summary>
public sealed class ChestsPresenter : BasePresenter<IChestsView>
{
    private readonly ChestsScreenContext context;
    private readonly MetaGame metaGame;
    private readonly ChestIcon icon;
    /// <summary>
    /// Null before the server answers and again once the drop is handed to the reward screen;
    /// clicks in either state present nothing.
    /// </summary>
    private List<IContent>? drop;
    /// <summary>
    /// Holds the visible contents not yet granted. Whatever leaves it must be passed to
    /// ApplyContent, once.
    /// </summary>
    private Stack<IContent> orderedDrop = [];

    public ChestsPresenter(IChestsView view, ChestsScreenContext context, ChestIconsFactory chestIconsFactory)
        : base(view)
    {
        (this.context, metaGame) = (context, context.Model.MetaGame);
        icon = chestIconsFactory.GetSprite(metaGame.ConfigProvider.ChestConfiguration.GetIconName(ChestId));
        ShowView();
        view.ChestIcon = icon.ClosedIcon;
        view.OpenAllLabelText = LocKeys.PopUpKeys.OpenAll.Localized();
        view.HideRewardItem();
        view.SetCountLabelActive(false);
        Listen(handler => view.OpenClickedEvent += handler, handler => view.OpenClickedEvent -= handler, RevealNext);
        Listen(handler => view.OpenAllClickedEvent += handler, handler => view.OpenAllClickedEvent -= handler, OpenAll);
        // Not awaited, so the pop-up is up while the request runs. Clicks in that time find an
        // empty stack and a null drop, and do nothing.
        Open().Forget();
    }

    private string ChestId => context.ChestIdentity.ChestId;

    // A switch of screens can close the pop-up with some of the drop still in the chest.
    public override void Dispose()
    {
        base.Dispose();
        // If the answer is still on its way the stack is empty here, and Receive grants everything
        // when it comes.
        ApplyTheRest();
    }

    private async Task Open()
    {
        try
        {
            var response = await metaGame.GameHubClient.OpenChest(ChestId);
            if (response.IsOk)
                Receive(response.Ok.Data);
            else
                GameLog.LogWarning("The chest {chestId} was not opened: {code}", ChestId, response.Error.Code);
        }
        finally
        {
            // Without a drop neither button would ever close the pop-up.
            if (drop is null && !IsDisposed)
            {
                context.OpeningFailed?.Invoke();
                context.ScreensController.ClosePopUp();
            }
        }
    }

    private void Receive(List<IContent> contents)
    {
        drop = contents;
        metaGame.Army.Inventory.TakeItem(context.ChestIdentity);
        metaGame.Shop.UpdateProducts();
        AnalyticsManager.Instance.HandleChestDrop(contents, ChestId);

        // Once the presenter is disposed nobody can take pieces out, so all contents count as
        // silent and are granted together.
        var silent = contents.FindAll(content => IsDisposed || content.IsHidden());
        if (silent.Count > 0)
            metaGame.ApplyContent(silent);
        if (IsDisposed)
            return;
        // A stack built from a sequence pops its last element first, so ascending order here
        // reveals the rarest last-in piece first: rarities 1, 2, 3 come out as 3, 2, 1. Equal
        // rarities come out by descending configured order.
        orderedDrop = new(
            contents
                .Where(content => !content.IsHidden())
                .OrderBy(content => content.Rarity)
                .ThenBy(metaGame.ConfigProvider.ContentConfiguration.GetRewardPopupOrder)
        );
        ShowCount();
        View.SetCountLabelActive(true);
    }

    private void RevealNext()
    {
        if (!orderedDrop.TryPop(out var content))
        {
            PresentDrop();
            return;
        }

        // Granted before the presenters below are built, because they read the player's holdings
        // as they are constructed.
        metaGame.ApplyContent([content]);
        // The presenters of the previous piece must go first, since the new ones drive the same
        // two views.
        NestedPresenters.Clear();
        View.ChestIcon = icon.OpenedIcon;
        View.HideHint();
        ShowCount();
        View.HideRewardItem();
        Nest(
            new RewardCollectionItemPresenter(
                View.RewardItemView,
                content,
                View.RewardContentIconsFactory,
                metaGame.ConfigProvider,
                metaGame
            )
        );
        Nest(new RewardItemInfoPresenter(View.RewardItemInfoView, metaGame, content));
        View.ShowRewardItem();
    }

    private void OpenAll()
    {
        // A drop with no contents is left to an ordinary click, which reaches PresentDrop through
        // the empty stack.
        if (drop is { Count: > 0 })
            PresentDrop();
    }

    private void PresentDrop()
    {
        if (drop is not { } contents)
            return;
        // The drop is handed over once, however many clicks still arrive.
        drop = null;
        ApplyTheRest();
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiLobbyChestOpen);
        context.ScreensController.EnqueuePopUp<RewardScreen, RewardScreenContext>(
            context.RewardScreenContextFactory.Create(contents, metaGame.ConfigProvider.ContentConfiguration)
        );
        context.ScreensController.ClosePopUp();
    }

    private void ApplyTheRest()
    {
        if (orderedDrop.Count > 0)
            metaGame.ApplyContent([.. orderedDrop]);
        // Clearing keeps the later Dispose from granting the same contents again.
        orderedDrop.Clear();
    }

    private void ShowCount() => View.CountLabelText = orderedDrop.Count.ToString(CultureInfo.InvariantCulture);
}
