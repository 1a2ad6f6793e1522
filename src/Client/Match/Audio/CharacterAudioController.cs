/*
 * Turns what happens to a character into sound events posted on the character's own object.
 * Callers hold the base type and need not ask whose character it is: the local and remote classes
 * differ in the fire sound, and the remote one leaves the status effects silent. Preparing an
 * attack and reloading sound alike for both. All of it goes through AudioController.
 */
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Audio;

/// <summary>Posts a character's sounds with the character as their source.</summary>
public abstract class CharacterAudioController : Component
{
    /// <summary>
    /// Abstract because neither the local nor the remote sound would do as a default.
    /// </summary>
    public abstract void Fire(WeaponName weapon);

    /// <summary>
    /// This and the status methods below do nothing unless overridden, which is what keeps remote
    /// characters quiet.
    /// </summary>
    public virtual void SlowingEffectStart() { }

    public virtual void SprintEffectStart() { }

    public virtual void CriticalEnchantStart() { }

    public virtual void CriticalEnchantEnd() { }

    public virtual void StunEffectStart() { }

    public virtual void RageSwitch() { }

    public virtual void HealingStart() { }

    /// <summary>
    /// The key is looked up before the controller is, so a weapon without this sound throws even
    /// when there is no audio.
    /// </summary>
    public void PrepareAttack(WeaponName weapon) => PostEvent(AudioKeys.GetPrepareAttackKey(weapon));

    public void ReloadStart(WeaponName weapon) => PostEvent(AudioKeys.GetReloadStartKey(weapon));

    public void ReloadEnd(WeaponName weapon) => PostEvent(AudioKeys.GetReloadEndKey(weapon));

    /// <summary>
    /// Without a controller the sound is dropped silently.
    /// </summary>
    public void PostEvent(string eventName) => AudioController.Instance?.PostEvent(eventName, Object);

    public void SetRTPC(string rtpcName, float value) => AudioController.Instance?.SetRTPC(rtpcName, value, Object);
}

public sealed class RemoteCharacterAudioController : CharacterAudioController
{
    public override void Fire(WeaponName weapon) => PostEvent(AudioKeys.GetRemoteFireKey(weapon));
}

/// <summary>Only the player's own character voices its status effects, its ammunition and its death.</summary>
public sealed class LocalCharacterAudioController : CharacterAudioController
{
    public override void Fire(WeaponName weapon) => PostEvent(AudioKeys.GetLocalFireKey(weapon));

    public override void SlowingEffectStart() => PostEvent(AudioKeys.Effects.SlowingStart);

    public override void SprintEffectStart() => PostEvent(AudioKeys.Effects.SprintStart);

    public override void CriticalEnchantStart() => PostEvent(AudioKeys.Effects.CriticalEnchantStart);

    public override void CriticalEnchantEnd() => PostEvent(AudioKeys.Effects.CriticalEnchantEnd);

    public override void StunEffectStart() => PostEvent(AudioKeys.Effects.StunStart);

    public override void RageSwitch() => PostEvent(AudioKeys.Effects.RageSwitch);

    public override void HealingStart() => PostEvent(AudioKeys.Effects.HealingStart);

    /// <param name="value">The clip's fill in percent.</param>
    public void SetAmmoLeft(float value) => SetRTPC(AudioKeys.RTPC.AmmoLeft, value);

    public void PlayDeathAudioEffect() => PostEvent(AudioKeys.Effects.LocalOnly.Death);
}
