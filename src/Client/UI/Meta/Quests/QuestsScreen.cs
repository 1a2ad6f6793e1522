/*
 * Opens the quests screen by creating its view and handing it to a QuestsPresenter, together with
 * the model, configurations and factories taken from the context.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class QuestsScreen : BaseScreen<QuestsScreenContext>
{
    protected override void Create(QuestsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        var model = context.Model;
        // The view is added to the screen before the presenter is constructed, since that
        // constructor already fills and shows it.
        AddDisposablePresenter(
            new QuestsPresenter(
                Add(new QuestsView()),
                model.MetaGame,
                model.ConfigurationsProvider.QuestConfiguration,
                context.ScreensController,
                model.ConfigurationsProvider.ContentConfiguration,
                context.RewardScreenContextFactory,
                context.LobbyScreenContextFactory,
                model.GameHub
            )
        );
    }
}
