using R3;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Events;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;

namespace Tarnvale.Client.Weapons;

/// <summary>What takes the local player's eye from a scope.</summary>
internal static class AimInterruptions
{
    public static Observable<SkillAimChangeEvent> GrenadeAimChanged(this LocalCharacter character) =>
        character.Model.Events.SkillAimChanged.Where(static aim =>
            aim.SkillName is SkillName.Grenade or SkillName.GrenadeStun or SkillName.HealingGrenade
        );

    /// <summary>A skill came on that the player had to trigger.</summary>
    public static bool IsDeliberateUse(this LocalCharacter character, SkillStateChangedEvent change) =>
        change.Activated
        && !character
            .SkillControllers.OfType<PassiveSkillController>()
            .Any(skill => skill.SkillName == change.SkillName);
}
