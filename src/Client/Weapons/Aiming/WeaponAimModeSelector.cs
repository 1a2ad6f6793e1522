/*
 * Listens to the local player's events and applies each change of aim mode to the camera, the look
 * sensitivity, the weapon's stats and the sound. The constructor sets the base camera and
 * subscribes, and SetWeaponAimModeActive then does the switching. Stuns, deliberate skills and
 * grenade aiming do not switch anything directly: they send a command to leave the aim mode, and
 * the view follows when WeaponAimModeChanged is raised.
 */
using R3;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Weapons;

/// <summary>Makes the weapon's handling, the camera and the look speed follow the predicted aim mode.</summary>
public sealed class WeaponAimModeSelector
{
    private readonly CompositeDisposable subscriptions = [];
    private readonly OrbitCamera orbitCamera;
    private readonly LocalCharacter localCharacter;
    private readonly WeaponController weaponController;
    private readonly WeaponViewConfig weaponViewConfig;
    private readonly IInputSensetivityProvider aimModeSensitivityProvider;

    public WeaponAimModeSelector(
        LocalCharacter localCharacter,
        WeaponController weaponController,
        OrbitCamera orbitCamera,
        WeaponsConfig weaponsConfig
    )
    {
        (this.localCharacter, this.weaponController, this.orbitCamera) = (
            localCharacter,
            weaponController,
            orbitCamera
        );
        // WeaponInfo reads through localCharacter, so the fields above must be set first. This
        // configuration stays the same for the selector's life, while WeaponInfo looks up the
        // current weapon on each read.
        weaponViewConfig = weaponsConfig.GetWeaponByName(WeaponInfo.Name);
        aimModeSensitivityProvider = new AimModeSensitivityProvider(weaponViewConfig.WeaponAimViewParameters);
        MoveCamera(WeaponInfo.BaseCamera, time: 0);

        var events = localCharacter.Model.Events;
        // The end of a stun arrives here as false and is ignored.
        subscriptions.Add(events.StunChanged.Subscribe(LeaveScopedAimIf));
        subscriptions.Add(events.SkillStateChanged.Select(localCharacter.IsDeliberateUse).Subscribe(LeaveScopedAimIf));
        subscriptions.Add(localCharacter.GrenadeAimChanged().Subscribe(aim => LeaveScopedAimIf(aim.IsAiming)));
        subscriptions.Add(events.WeaponAimModeChanged.Subscribe(SetWeaponAimModeActive));
    }

    public WeaponInfo WeaponInfo => localCharacter.Model.CurrentWeapon.Info;
    public bool IsWeaponInAimMode => localCharacter.Model.CurrentWeapon.IsWeaponInAimMode;

    public void SetWeaponAimModeActive(bool isActive)
    {
        var camera = isActive ? WeaponInfo.AimCamera : WeaponInfo.BaseCamera;
        // The time belongs to the camera being moved to, so going in and coming out can differ in
        // speed.
        MoveCamera(camera, camera.TransitionTime);
        // The same provider instance is added and removed, so that the removal can find it.
        if (isActive)
            localCharacter.InputController.AddInputSensetivityProvider(aimModeSensitivityProvider);
        else
            localCharacter.InputController.RemoveInputSensetivityProvider(aimModeSensitivityProvider);
        weaponController.SetWeaponModeStats(isActive ? WeaponInfo.AimMode : WeaponInfo.BaseMode);

        // A scope sets its own sound.
        if (!weaponController.IsSniperScopeAvailable)
            AudioController.Instance?.SetState(
                AudioKeys.StateGroup.CameraViewPlaymode,
                isActive ? AudioKeys.State.ViewPlaymodeAim : AudioKeys.State.ViewPlaymodeDefault
            );
    }

    /// <summary>
    /// Only ends the subscriptions. An aim mode that is active keeps its camera and its sensitivity
    /// provider.
    /// </summary>
    public void Disable() => subscriptions.Clear();

    private void MoveCamera(WeaponCameraInfo camera, float time)
    {
        orbitCamera.UpdateCameraPosition(camera.Width, camera.Height, camera.Distance, time);
        orbitCamera.UpdateCameraZoom(camera.Zoom, time);
    }

    private void LeaveScopedAimIf(bool isInterrupted)
    {
        // Weapons without a sniper scope stay in aim mode through an interruption, and the last
        // check avoids sending a command when there is no aim to leave.
        if (isInterrupted && weaponViewConfig.SniperScope && IsWeaponInAimMode)
            localCharacter.AddCommand(new WeaponAimModeCommandData(localCharacter.Id, false));
    }
}
