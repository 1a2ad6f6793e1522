/*
 * Shows the two dashes through a common base, which puts the weapon out of sight while the dash
 * animation is on, and leaves the start sound and the animation switch to the subclasses.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

public abstract class DashSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character, string startSound)
    : SkillVisualizer(model, spec, character)
{
    public override void Visualize()
    {
        SetDashActive(true);
        PostSound(startSound);
        SetWeaponVisible(false);
    }

    /// <summary>
    /// Reverts both states that Visualize set. The start sound has no counterpart here.
    /// </summary>
    public override void Finish()
    {
        SetDashActive(false);
        SetWeaponVisible(true);
    }

    /// <summary>
    /// Called with true at the start and false at the end, so an override has to handle both.
    /// </summary>
    protected abstract void SetDashActive(bool isActive);
}

public sealed class SlowingDashSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : DashSkillVisualizer(model, spec, character, AudioKeys.Effects.SlowingDashStart)
{
    protected override void SetDashActive(bool isActive) => Animation.SetSlowingDashActive(isActive);
}

public sealed class SerialDashSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : DashSkillVisualizer(model, spec, character, AudioKeys.Effects.SerialDashStart)
{
    protected override void SetDashActive(bool isActive) => Animation.SetSerialDashActive(isActive);
}
