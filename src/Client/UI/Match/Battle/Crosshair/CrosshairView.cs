/*
 * Draws the crosshair and what appears around it, from hit and kill marks to range text and the
 * reload effect. Setting WeaponName replaces the reticle together with its two controllers, which
 * then carry out the calls for colour, spread and hits; before that those calls do nothing. A
 * scope and a reload both hide the reticle, so each checks for the other before showing it again.
 * The reload effect is pooled, and its handle must be dropped before the reticle or the screen
 * goes away.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.Weapons;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ICrosshairView : IView
{
    /// <summary>Setting it builds that weapon's reticle.</summary>
    WeaponName WeaponName { get; set; }
    ICollectionView<IIncomingDamageIndicatorView> IncomingDamageIndicatorsView { get; }
    IZoomedDamageSniperView ZoomedDamageAimSniperView { get; }
    IDefaultSniperView DefaultSniperView { get; }
    IOverheatingIndicatorView OverheatingIndicatorView { get; }

    void ShowOutgoingShot(LocalOutgoingShotEvent shot);
    void HideOutgoingDamageIndicators();
    void ToggleCrosshairBySniperScope(bool isScopeActive);
    void ShowReload(bool isReloading);
    void SetCrosshairColor(Color color);
    void ShowKill();
    void ChangeCrosshairMode(CrosshairAimingMode mode);
    void ShowOutOfRangeDistance(float distance);
    void HideOutOfRangeDistance();
}

public sealed class CrosshairView : View, ICrosshairView
{
    private const float HitMarkAppearTime = 0.1f;
    private const float ReloadEffectScale = 400;

    private readonly CrosshairIconsFactory crosshairIconsFactory = new();
    private readonly GameVisualSettings gameVisualSettings;
    private readonly WeaponsConfig weaponsConfig;
    private readonly UIKillIndicator killIndicator;
    private readonly DistanceToEnemyView distanceView;
    /// <summary>
    /// Both controllers belong to the current reticle, so they are null until a weapon is set and
    /// are replaced with each new one.
    /// </summary>
    private CrosshairHitController? hitsController;
    private CrosshairDispersionController? dispersionController;
    private Reticle? animatedCrosshair;
    /// <summary>
    /// Doubles as the reload state: any value here, even an empty handle, means that a reload is
    /// being shown.
    /// </summary>
    private SpawnHandle? reloadEffect;
    /// <summary>
    /// Kept so that the end of a reload does not bring the marks back while the scope is up.
    /// </summary>
    private bool isInScope;

    public CrosshairView(GameVisualSettings gameVisualSettings, WeaponsConfig weaponsConfig)
    {
        (this.gameVisualSettings, this.weaponsConfig) = (gameVisualSettings, weaponsConfig);
        DefaultSniperView = this.Fill().Add(new DefaultSniperView());
        ZoomedDamageAimSniperView = Add(new ZoomedDamageSniperView());
        IncomingDamageIndicatorsView = Add(new IncomingDamageIndicatorsView(gameVisualSettings));
        OverheatingIndicatorView = Add(new OverheatingIndicatorView().CenterAt(Anchor.Center, 112));
        distanceView = Add(new DistanceToEnemyView().CenterAt(Anchor.Center, y: -120));
        killIndicator = Add(
            new UIKillIndicator(Add(Kit.Icon("crosshair_kill", 132).Named("crosshair_kill").CenterAt(Anchor.Center)))
        );
    }

    public ICollectionView<IIncomingDamageIndicatorView> IncomingDamageIndicatorsView { get; }
    public IZoomedDamageSniperView ZoomedDamageAimSniperView { get; }
    public IDefaultSniperView DefaultSniperView { get; }
    public IOverheatingIndicatorView OverheatingIndicatorView { get; }

    public WeaponName WeaponName
    {
        get;
        set
        {
            field = value;
            // The effect was spawned on the old reticle's stage, so it is returned before that
            // reticle is discarded.
            DropReloadEffect();
            animatedCrosshair?.Discard();
            // GetTemplate returns a builder, and the second pair of brackets runs it.
            animatedCrosshair = Add(crosshairIconsFactory.GetTemplate(value)());
            // Add puts the reticle after the overlays made in the constructor, so it is moved back
            // in front of them in child order.
            animatedCrosshair.SetAsFirstSibling();
            (hitsController, dispersionController) = (animatedCrosshair.Hits, animatedCrosshair.Dispersion);
            // A new reticle brings new indicators, so the timings have to be given again for each
            // weapon.
            hitsController.SetTimings(
                HitMarkAppearTime,
                gameVisualSettings.OutgoingDamageShowingTime,
                gameVisualSettings.OutgoingDamageDisappearingTime
            );
            dispersionController.Init(
                new(
                    weaponsConfig.GetWeaponByName(value).CrosshairDispersionModel,
                    weaponsConfig.GlobalCrosshairDispersionSettings
                )
            );
        }
    }

    public override void Hide()
    {
        // The effect belongs to its pool, and must not be destroyed with the screen.
        DropReloadEffect();
        base.Hide();
        HideOutgoingDamageIndicators();
    }

    /// <summary>
    /// Misses open the reticle too. A critical hit shows its own mark in place of the ordinary one,
    /// and a shot that did not hit shows neither.
    /// </summary>
    public void ShowOutgoingShot(LocalOutgoingShotEvent shot)
    {
        dispersionController?.AcceptShot();
        if (shot is { IsHit: true, IsCritical: true })
            hitsController?.ShowCrit();
        else if (shot.IsHit)
            hitsController?.ShowHit();
    }

    public void HideOutgoingDamageIndicators() => hitsController?.CancelHitIndicators();

    /// <summary>
    /// Leaving the scope in the middle of a reload keeps the marks hidden; ShowReload brings them
    /// back when the reload ends.
    /// </summary>
    public void ToggleCrosshairBySniperScope(bool isScopeActive)
    {
        isInScope = isScopeActive;
        if (isScopeActive)
            hitsController?.HideCrosshair();
        else if (reloadEffect is null)
            hitsController?.ShowCrosshair();
    }

    /// <summary>
    /// Acts only when the state really changes, so repeated values are harmless: true, true, false
    /// spawns one effect and drops it once.
    /// </summary>
    public void ShowReload(bool isReloading)
    {
        if (isReloading && reloadEffect is null)
        {
            reloadEffect = SpawnReloadEffect();
            hitsController?.HideCrosshair();
        }
        else if (!isReloading && reloadEffect is not null)
        {
            DropReloadEffect();
            if (!isInScope)
                hitsController?.ShowCrosshair();
        }
    }

    public void SetCrosshairColor(Color color) => hitsController?.SetMainColor(color);

    public void ShowKill() => killIndicator.Show();

    public void ChangeCrosshairMode(CrosshairAimingMode mode) => dispersionController?.SetMode(mode);

    public void ShowOutOfRangeDistance(float distance) => distanceView.ShowDistance(distance);

    public void HideOutOfRangeDistance() => distanceView.Hide();

    /// <summary>
    /// Without an effects manager this returns a default handle and not null, so ShowReload still
    /// counts the reload as started and can show the marks again at its end.
    /// </summary>
    private SpawnHandle SpawnReloadEffect()
    {
        if (EffectsManager.Instance is not { } effects)
            return default;
        var effect = effects.SpawnEffect(
            EffectType.Reload,
            animatedCrosshair?.Stage,
            Vector3.Zero,
            Quaternion.Identity,
            new Vector3(ReloadEffectScale),
            isAutoDestroy: true,
            useTemplateScale: false
        );
        // The spawned effect and its children take over this view's layer.
        effect.SetLayerRecursively(Layer);
        return Pools.HandleOf(effect);
    }

    /// <summary>
    /// The effect may have ended by itself and its pooled object may be in use elsewhere, so it is
    /// despawned only while the handle is current. The field is cleared in either case, which also
    /// marks the reload as over.
    /// </summary>
    private void DropReloadEffect()
    {
        if (reloadEffect is { IsCurrent: true } effect)
            EffectsManager.Instance?.DespawnEffect(effect.Object, isImmediately: true);
        reloadEffect = null;
    }
}
