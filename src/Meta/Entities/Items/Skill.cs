namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The skill that an item gives at its level.</summary>
public sealed class Skill(SkillName name, int level)
{
    public SkillName Name { get; } = name;
    public int Level { get; } = level;
    public string DescriptionKey => $"{Name}_Description";
}
