/*
 * Starts matchmaking when the fight button is clicked and sets how often the button flashes.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleButtonPresenter : BasePresenter<IBattleButtonView>
{
    public BattleButtonPresenter(IBattleButtonView view, Main model)
        : base(view)
    {
        Listen(
            handler => view.FightButtonClickedEvent += handler,
            handler => view.FightButtonClickedEvent -= handler,
            () => model.StartMatchMaking().Forget()
        );
        // Picked once, on construction: 10 battles exceed the limits -1 and 5 but not 20, which
        // gives 4 seconds.
        view.SetFlashPauseTime(view.ButtonFlashConfiguration.GetDelay(model.MetaGame.Player.MatchStats.Count));
        ShowView();
    }
}
