/*
 * Creates a hidden item presenter for each reward that is to be displayed and queues them in the
 * order given. PostOpenUpdate starts the chain, and from there each item's finished animation
 * calls ShowNextItem for the one after it. When the queue is empty, the callback from the
 * constructor runs.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Lets a league's items appear one after another, once the pop-up has opened.</summary>
public sealed class RankUpContentCollectionPresenter : BasePresenter<IRankUpContentCollectionView>
{
    /// <summary>
    /// Items that have not appeared yet; the front one is next.
    /// </summary>
    private readonly Queue<RankUpCollectionItemPresenter> animationQueue = [];
    private readonly Action? onCollectionShownCallback;

    public RankUpContentCollectionPresenter(
        IRankUpContentCollectionView view,
        RewardContentIconsFactory iconsFactory,
        IEnumerable<IContent> rewardContent,
        IConfigurationsProvider configurationsProvider,
        MetaGame metaGame,
        Action? onCollectionShownCallback
    )
        : base(view)
    {
        this.onCollectionShownCallback = onCollectionShownCallback;
        foreach (var content in rewardContent.Where(content => content.IsDisplayed()))
            animationQueue.Enqueue(
                Nest(
                    new RankUpCollectionItemPresenter(
                        view.AddItem(),
                        content,
                        configurationsProvider,
                        iconsFactory,
                        metaGame
                    )
                )
            );
        // Shows the collection only; its items stay hidden until their turn.
        ShowView();
    }

    public override void Dispose()
    {
        // The presenters are disposed before the views they drive are cleared.
        base.Dispose();
        View.Clear();
    }

    protected override void PostOpenUpdate() => ShowNextItem();

    private void ShowNextItem()
    {
        // An animation can complete after the pop-up has closed, and the chain must then stop
        // without touching the views or the callback.
        if (IsDisposed)
            return;
        // With two items this runs three times: two calls start an animation and the third invokes
        // the callback. With none, the first call invokes it.
        if (animationQueue.TryDequeue(out var item))
            item.PlayAppearAnimation(ShowNextItem);
        else
            onCollectionShownCallback?.Invoke();
    }
}
