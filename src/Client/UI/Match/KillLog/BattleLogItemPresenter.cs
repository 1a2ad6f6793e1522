/*
 * Copies one kill into its row and shows it. When the row reports that it has faded, the presenter
 * raises ViewDisappeared with itself as the argument, so that the log knows which row to remove.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleLogItemPresenter : BasePresenter<IBattleLogItemView>
{
    public BattleLogItemPresenter(IBattleLogItemView view, KillLogItemModelProvider killLogItemModel)
        : base(view)
    {
        Listen(
            handler => view.DisappearingFinished += handler,
            handler => view.DisappearingFinished -= handler,
            () => ViewDisappeared?.Invoke(this)
        );
        view.KillerName = killLogItemModel.KillerName;
        view.VictimName = killLogItemModel.VictimName;
        view.DamageSource = killLogItemModel.DamageSource;
        view.KillerType = killLogItemModel.GetKillerType();
        view.VictimType = killLogItemModel.GetVictimType();
        // Comes last, because it starts the animation and the row should be filled by then.
        view.Show();
    }

    public event Action<BattleLogItemPresenter>? ViewDisappeared;
}
