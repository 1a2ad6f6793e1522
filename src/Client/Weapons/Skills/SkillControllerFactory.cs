/*
 * Chooses by skill name which controller lets the local player use a skill, and which visualizer
 * shows it on a character. Both creation methods look up the spec in the list given to the
 * constructor, and cast it where the chosen class wants its own type. Their switches try the named
 * cases first, then a range check that yields a general class, and throw for the rest.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities.Skills;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Holds the specs of the skills, and knows which class controls each skill and which shows it.</summary>
public sealed class SkillControllerFactory(IReadOnlyList<SkillSpec> skillSpecs)
{
    /// <summary>
    /// The first spec with the name wins, and the result is null if the list has none.
    /// </summary>
    public SkillSpec? GetSkillSpec(SkillName skillName) =>
        skillSpecs.FirstOrDefault(spec => spec.SkillName == skillName);

    public SkillController CreateLocalSkillController(IOwnedSkill skillModel, LocalCharacter character, GameBase game)
    {
        // The spec may be null for skills such as Sprint or MedKit, whose cases do not pass it on.
        // The cases that cast it need a spec of that very type in the list, or the cast throws.
        var (name, spec) = (skillModel.Name, GetSkillSpec(skillModel.Name)!);
        // The order of the cases matters. Empty, for example, also lies within the range of
        // IsKnown, so with that case first it would get a PassiveSkillController instead of the
        // plain SkillController.
        return name switch
        {
            SkillName.Grenade => new GrenadeSkillController(skillModel, (GrenadeSkillSpec)spec, character, game),
            SkillName.GrenadeStun or SkillName.HealingGrenade => new RechargeableGrenadeSkillController(
                skillModel,
                (GrenadeSkillSpec)spec,
                character,
                game
            ),
            SkillName.StaticBarrier => new StaticBarrierSkillController(
                skillModel,
                (StaticBarrierSkillSpec)spec,
                character,
                game
            ),
            SkillName.TrapMine => new TrapMineSkillController(skillModel, (TrapMineSkillSpec)spec, character, game),
            SkillName.FireMine => new FireMineSkillController(skillModel, (FireMineSkillSpec)spec, character, game),
            SkillName.MedKitMine => new MedKitMineSkillController(
                skillModel,
                (MedKitMineSkillSpec)spec,
                character,
                game
            ),
            SkillName.MedKit => new MedKitSkillController(skillModel, character, game),
            SkillName.Sprint => new SprintSkillController(skillModel, character, game),
            SkillName.Run => new RunSkillController(skillModel, character, game),
            SkillName.ActiveStealth => new ActiveStealthSkillController(skillModel, character, game),
            SkillName.SlowingDash => new SlowingDashSkillController(skillModel, character, game),
            SkillName.SerialDash => new SerialDashSkillController(skillModel, character, game),
            SkillName.Invisibility or SkillName.CriticalEnchant or SkillName.ActiveBarrier or SkillName.Empty =>
                new SkillController(skillModel, character, game),
            _ when IsKnown(name) => new PassiveSkillController(skillModel, character, game),
            _ => throw new NotImplementedException($"Skill controller with {name} name is not implemented."),
        };
    }

    public SkillVisualizer CreateSkillVisualizer(Skill skillModel, NetworkCharacter character)
    {
        // A null spec is passed on here, since the visualizers other than the grenade's accept
        // one.
        var spec = GetSkillSpec(skillModel.Name);
        return skillModel.Name switch
        {
            SkillName.Grenade or SkillName.GrenadeStun or SkillName.HealingGrenade => new GrenadeSkillVisualizer(
                skillModel,
                (GrenadeSkillSpec)spec!,
                character
            ),
            SkillName.MedKit => new MedKitSkillVisualizer(skillModel, spec, character),
            SkillName.ActiveStealth => new ActiveStealthSkillVisualizer(skillModel, spec, character),
            SkillName.SlowingDash => new SlowingDashSkillVisualizer(skillModel, spec, character),
            SkillName.SerialDash => new SerialDashSkillVisualizer(skillModel, spec, character),
            var name when IsKnown(name) => new SkillVisualizer(skillModel, spec, character),
            _ => throw new NotImplementedException(),
        };
    }

    /// <summary>
    /// Goes by the numeric order of the enum, with both ends included. A new name between the two
    /// ends gets a passive controller and a plain visualizer without an error until it has its own
    /// cases, while one outside them throws.
    /// </summary>
    private static bool IsKnown(SkillName name) => name is >= SkillName.Grenade and <= SkillName.Empty;
}
