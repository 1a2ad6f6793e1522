using Tarnvale.Common;
using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>What the client needs to know of a skill beyond its design data.</summary>
public abstract class SkillSpec(SkillName skillName)
{
    public SkillName SkillName => skillName;
}

public sealed class EmptySkillSpec() : SkillSpec(SkillName.Empty);

public sealed class ActiveStealthSkillSpec() : SkillSpec(SkillName.ActiveStealth);

public sealed class MedKitSkillSpec() : SkillSpec(SkillName.MedKit);

public sealed class RunSkillSpec() : SkillSpec(SkillName.Run);

public sealed class SlowingDashSkillSpec() : SkillSpec(SkillName.SlowingDash);

public sealed class SprintSkillSpec() : SkillSpec(SkillName.Sprint);

public sealed class InvisibilitySkillSpec() : SkillSpec(SkillName.Invisibility)
{
    /// <summary>It turns its wearer into a ghost as its "_Lerp" goes from 0 to 1.</summary>
    public required Material InvisibilityMaterial { get; init; }

    public required int AllyInvisibleLayer { get; init; }
    public required int EnemyInvisibleLayer { get; init; }

    // Objects on these three stay where they are.
    public required int AimAssistLayer { get; init; }
    public required int DeadLayer { get; init; }
    public required int MeleeWeaponLayer { get; init; }
}
