/*
 * Keeps the "completed/total" text of the quests tile current and nests the marker that calls
 * attention to it. A load and a push both end in Draw, which remembers the count it shows, because
 * the next push builds on it.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Graphics.Rendering;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Counts the completed daily quests: exactly after a load, and by the server's pushes until the next.</summary>
public sealed class QuestsButtonPresenter : BasePresenter<IQuestsButtonView>
{
    private readonly DailyQuests quests;
    private int clientCounter;

    public QuestsButtonPresenter(
        IQuestsButtonView view,
        MetaGame metaGame,
        IAttentionSource attentionSource,
        StringAttentionTargetIdentity identity
    )
        : base(view)
    {
        quests = metaGame.DailyQuests;
        // Each push counts as one more completed quest, without a look at the list: after 2/5
        // comes 3/5.
        Listen(quests.DailyQuestCompleObservable, _ => Draw(clientCounter + 1));
        Listen(quests.OnQuestsLoaded, _ => Recount());
        // Quests that were loaded before this subscription raise no event here, so they are
        // counted at once.
        Recount();
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, identity, attentionSource));
        ShowView();
    }

    private void Recount() => Draw(quests.Current.Count(quest => quest.IsCompleted));

    private void Draw(int completed)
    {
        clientCounter = completed;
        View.ProgressLabelText = $"{clientCounter}/{quests.Current.Count}";
    }
}
