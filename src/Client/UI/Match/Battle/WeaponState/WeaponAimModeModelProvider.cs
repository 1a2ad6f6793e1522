/*
 * Gives the UI one place to read and switch the aim mode of the local character. Reads go to the
 * character each time, so nothing is cached here, and a write leaves as a command.
 */
using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Weapons;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.UI.Match;

public sealed class WeaponAimModeModelProvider(LocalCharacter localCharacter)
{
    /// <summary>Writing sends a command: what is read changes only once the simulation has run it.</summary>
    public bool IsAimModEnabled
    {
        get => localCharacter.WeaponAimModeSelector.IsWeaponInAimMode;
        set => localCharacter.AddCommand(new WeaponAimModeCommandData(localCharacter.Id, value));
    }

    public WeaponScopeBehaviour WeaponScopeBehaviour => localCharacter.WeaponScopeBehaviour;
    public bool IsAimModeAvailable => localCharacter.WeaponController.IsAimModeAvailable;
    public bool IsWeaponWithSniperScope => localCharacter.WeaponController.IsSniperScopeAvailable;
    /// <summary>
    /// Follow this, not the setter, to learn that the mode has changed.
    /// </summary>
    public Observable<bool> AimModeStateChanged => localCharacter.ModelEvents.WeaponAimModeChanged;
}
