namespace Tarnvale.Common.Realtime.Entities.Skills;

/// <summary>Its state only mirrors whether its effect is in force.</summary>
public sealed class NoCooldownSkill(ISkillRef skillRef) : Skill(skillRef);

public sealed class TokenSkill(ISkillRef skillRef) : Skill(skillRef), ITokenSkill, ITokenSkillForSystem
{
    public int Tokens
    {
        get => Components.Token.Tokens;
        set => Components.Token.Tokens = value;
    }
}
