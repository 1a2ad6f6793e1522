using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Match;

public sealed class CrosshairPresenter : BasePresenter<ICrosshairView>
{
    private static readonly Color OnEnemy = new(1, 0, 0);

    private readonly CrosshairModelProvider model;

    public CrosshairPresenter(
        ICrosshairView view,
        CrosshairModelProvider model,
        WeaponOverheatingModelProvider overheating
    )
        : base(view)
    {
        this.model = model;
        Listen(model.OutgoingShotMade, view.ShowOutgoingShot);
        Listen(model.LocalCharacterKilled, _ => view.HideOutgoingDamageIndicators());
        Listen(model.LocalKilledRemote, _ => ShowKill());
        Listen(
            model.WeaponScopeBehaviour.ScopeChanged,
            _ => view.ToggleCrosshairBySniperScope(model.WeaponScopeBehaviour.IsScopeActive)
        );
        Listen(model.CrosshairModeChanged, view.ChangeCrosshairMode);
        Listen(model.ReloadingChanged, view.ShowReload);
        Listen(model.SimulationTick, _ => ShowTarget());
        Nest(new IncomingDamageIndicatorsPresenter(view.IncomingDamageIndicatorsView, model));
        Nest(new OverheatingIndicatorPresenter(view.OverheatingIndicatorView, overheating));
        if (model.IsZoomedDamageWeapon)
            Nest(new ZoomedDamageSniperPresenter(view.ZoomedDamageAimSniperView, model));
        else
            Nest(new DefaultSniperPresenter(view.DefaultSniperView, model));
        view.WeaponName = model.CurrentWeaponName;
        view.Show();
    }

    private void ShowKill()
    {
        View.ShowKill();
        AudioController.Instance?.PostUIEvent(AudioKeys.UI.GuiGameplayNotificationKill);
    }

    private void ShowTarget()
    {
        View.SetCrosshairColor(model.IsEnemyInCrosshair ? OnEnemy : Color.White);
        if (model.ShootDistanceInfo.IsEnemyOutOfRange)
            View.ShowOutOfRangeDistance(model.DistanceToRange);
        else
            View.HideOutOfRangeDistance();
    }
}
