/*
 * Hosts the battle display as a screen: Create adds the view, hands it to a presenter that is
 * disposed with the screen, and raises the target frame rate. Dispose lowers the rate again only
 * if low rates are wanted on interface screens; otherwise the high one stays.
 */
using Tarnvale.Client.Core.Quality;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.Weapons;

namespace Tarnvale.Client.UI.Match;

public sealed class BattleHUDScreen(GameVisualSettings gameVisualSettings, WeaponsConfig weaponsConfig)
    : BaseScreen<BattleHUDScreenContext>
{
    protected override void Create(BattleHUDScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new BattleHUDPresenter(
                Add(new BattleHUDView(gameVisualSettings, weaponsConfig)),
                context,
                gameVisualSettings
            )
        );
        context.QualityManager.SetTargetFramerate((int)Framerate.High);
    }

    protected override void Dispose()
    {
        base.Dispose();
        if (Context.QualityManager.UseLowFramerateOnUIScreens)
            Context.QualityManager.SetTargetFramerate((int)Framerate.Low);
    }
}
