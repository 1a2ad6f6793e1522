/*
 * Connects the crosshair's model to its view. The constructor subscribes to the events, nests
 * presenters for incoming damage, overheating and the sniper display, and finally sets the weapon
 * and shows the view. From then on events are forwarded as they come, while the target colour and
 * range text are refreshed on each simulation tick.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Match;

public sealed class CrosshairPresenter : BasePresenter<ICrosshairView>
{
    private static readonly Color OnEnemy = new(1, 0, 0);

    private readonly CrosshairModelProvider crosshairModelProvider;

    public CrosshairPresenter(
        ICrosshairView view,
        CrosshairModelProvider crosshairModelProvider,
        WeaponOverheatingModelProvider weaponOverheatingModelProvider
    )
        : base(view)
    {
        this.crosshairModelProvider = crosshairModelProvider;
        Listen(crosshairModelProvider.OutgoingShotMade, view.ShowOutgoingShot);
        Listen(crosshairModelProvider.LocalCharacterKilled, _ => view.HideOutgoingDamageIndicators());
        Listen(crosshairModelProvider.LocalKilledRemote, _ => ShowKill());
        // The event only signals a change; the scope state itself is read from the behaviour.
        Listen(
            crosshairModelProvider.WeaponScopeBehaviour.ScopeChanged,
            _ => view.ToggleCrosshairBySniperScope(crosshairModelProvider.WeaponScopeBehaviour.IsScopeActive)
        );
        Listen(crosshairModelProvider.CrosshairModeChanged, view.ChangeCrosshairMode);
        Listen(crosshairModelProvider.ReloadingChanged, view.ShowReload);
        Listen(crosshairModelProvider.SimulationTick, _ => ShowTarget());
        Nest(new IncomingDamageIndicatorsPresenter(view.IncomingDamageIndicatorsView, crosshairModelProvider));
        Nest(new OverheatingIndicatorPresenter(view.OverheatingIndicatorView, weaponOverheatingModelProvider));
        // Decided once, from the skills owned at construction, so just one of the two sniper views
        // gets a presenter.
        if (crosshairModelProvider.IsZoomedDamageWeapon)
            Nest(new ZoomedDamageSniperPresenter(view.ZoomedDamageAimSniperView, crosshairModelProvider));
        else
            Nest(new DefaultSniperPresenter(view.DefaultSniperView, crosshairModelProvider));
        // This builds the reticle, so it comes before Show.
        view.WeaponName = crosshairModelProvider.CurrentWeaponName;
        view.Show();
    }

    private void ShowKill()
    {
        View.ShowKill();
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotificationKill);
    }

    /// <summary>
    /// Only an enemy in range turns the reticle red. One beyond range leaves it white and shows the
    /// excess: at 65 metres with a range of 50, the text gets 15.
    /// </summary>
    private void ShowTarget()
    {
        View.SetCrosshairColor(crosshairModelProvider.IsEnemyInCrosshair ? OnEnemy : Color.White);
        if (crosshairModelProvider.ShootDistanceInfo.IsEnemyOutOfRange)
            View.ShowOutOfRangeDistance(crosshairModelProvider.DistanceToRange);
        else
            View.HideOutOfRangeDistance();
    }
}
