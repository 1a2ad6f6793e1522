/*
 * Drives the character's invisibility effect from the skill's activation period, and plays a sound
 * at the start and at the end.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Weapons.Effects;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Fades the character away over what is left of the skill's activation period.</summary>
public sealed class ActiveStealthSkillVisualizer(Skill model, SkillSpec? spec, NetworkCharacter character)
    : SkillVisualizer(model, spec, character)
{
    /// <summary>
    /// The same object as Model, seen through the interface that has the expiry. A model without it
    /// fails here, on construction.
    /// </summary>
    private readonly IActivationPeriodSkill skillModel = (IActivationPeriodSkill)model;

    private InvisibilityEffectVisualizer? Invisibility => Character.CharacterView.InvisibilityEffectVisualizer;

    public override void Visualize()
    {
        // With the expiry at 130 and the ticker at 100, the remaining 30 are converted to
        // milliseconds.
        Invisibility?.ChangeInvisibility(
            true,
            Constants.ToMilliseconds(skillModel.ActivationPeriodExpireAt - Character.Ticker.Current)
        );
        PostSound(AudioKeys.Effects.ActiveStealthStart);
    }

    public override void Finish()
    {
        Invisibility?.ChangeInvisibility(false, 0);
        PostSound(AudioKeys.Effects.ActiveStealthEnd);
    }
}
