/*
 * Opens and closes the scope by changing the zoom, the visibility of the body and weapon, and the
 * view's sound state together. Use is the one place that applies these, and it reports the new
 * state through ScopeChanged. Setup subscribes to death, stuns, skills and grenade aiming, which
 * lead to Interrupt and so to a closed scope. Disable closes the scope and then drops the
 * subscriptions.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>The view through a sniper scope, from which the player's own body and weapon are hidden. It sits on the local character.</summary>
public sealed class WeaponScopeBehaviour : Component
{
    private readonly Subject<bool> scopeChanged = new();
    private readonly CompositeDisposable subscriptions = [];
    private OrbitCamera? orbitCamera;

    public Observable<bool> ScopeChanged => scopeChanged;
    public bool IsScopeActive { get; private set; }
    public bool IsInsideSkill => LocalCharacter.Model.IsAimingWithSkill || LocalCharacter.Model.IsCastingAnySkill;

    /// <summary>
    /// Looked up on first use and kept from then on.
    /// </summary>
    private LocalCharacter LocalCharacter => field ??= Object.Get<LocalCharacter>();
    private WeaponInfo WeaponInfo => LocalCharacter.Model.CurrentWeapon.Info;

    public void Setup(OrbitCamera orbitCamera)
    {
        this.orbitCamera = orbitCamera;
        var events = LocalCharacter.Model.Events;
        subscriptions.Add(events.Killed.Subscribe(_ => Interrupt()));
        subscriptions.Add(events.StunChanged.Where(static isStunned => isStunned).Subscribe(_ => Interrupt()));
        subscriptions.Add(events.SkillStateChanged.Subscribe(SkillStateChanged));
        subscriptions.Add(LocalCharacter.GrenadeAimChanged().Subscribe(_ => Interrupt()));
    }

    public void Use(bool value)
    {
        // Must be read before the state is overwritten, since the sound below depends on whether a
        // scope was really open.
        var wasActive = IsScopeActive;
        IsScopeActive = value;
        scopeChanged.OnNext(value);

        LocalCharacter.CharacterCommon.CharacterAvatar.SetMeshesVisible(!value);
        // Closing the scope does not by itself bring the weapon back: it stays hidden during a
        // skill or a stun.
        LocalCharacter.WeaponViewCollection.SetVisible(!value && !IsInsideSkill && !LocalCharacter.Model.IsStunned);
        var info = WeaponInfo;
        // Both directions use the base camera's transition time.
        orbitCamera?.UpdateCameraZoom(
            value ? info.AimCamera.Zoom : info.BaseCamera.Zoom,
            info.BaseCamera.TransitionTime
        );

        // Weapons without a scope come here too when they are interrupted, and their sound is not the scope's to end.
        if (value || wasActive)
            AudioController.Instance?.SetState(
                AudioKeys.StateGroup.CameraViewPlaymode,
                value ? AudioKeys.State.ViewPlaymodeSniper : AudioKeys.State.ViewPlaymodeDefault
            );
    }

    public void Disable()
    {
        Use(false);
        subscriptions.Clear();
    }

    private void SkillStateChanged(SkillStateChangedEvent change)
    {
        if (IsScopeActive && LocalCharacter.IsDeliberateUse(change))
            Interrupt();
    }

    private void Interrupt()
    {
        // Subscribers hear false here while IsScopeActive still has its old value, and once more
        // from Use after it has changed, so they must accept a repeated false.
        scopeChanged.OnNext(false);
        Use(false);
    }
}
