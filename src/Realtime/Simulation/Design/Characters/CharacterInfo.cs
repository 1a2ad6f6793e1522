/*
 * Describes a character's stats, weapon, skills and consumable choices. The name is set at
 * construction and the rest through setters, while BotCharacterInfo can start from an existing
 * character through the copy constructor.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>What a character is for the length of one match. Every time is in ticks.</summary>
public class CharacterInfo
{
    /// <summary>
    /// Leaves the name at its default and Weapon, Skills and CombatState null, despite their
    /// non-nullable types.
    /// </summary>
    protected CharacterInfo() { }

    public CharacterInfo(CharacterName name) => Name = name;

    /// <summary>
    /// A shallow copy: Weapon, the Skills array and CombatState are shared with the source, so
    /// changing their contents affects both. A new property must be added here too, or copies
    /// silently lose it.
    /// </summary>
    protected CharacterInfo(CharacterInfo copyFrom)
    {
        Name = copyFrom.Name;
        Power = copyFrom.Power;
        CharacterSkinName = copyFrom.CharacterSkinName;
        GadgetName = copyFrom.GadgetName;
        MaxHealth = copyFrom.MaxHealth;
        MaxArmor = copyFrom.MaxArmor;
        Speed = copyFrom.Speed;
        Weapon = copyFrom.Weapon;
        OffensiveName = copyFrom.OffensiveName;
        OffensiveSkillName = copyFrom.OffensiveSkillName;
        SupportName = copyFrom.SupportName;
        SupportSkillName = copyFrom.SupportSkillName;
        RespawnCooldown = copyFrom.RespawnCooldown;
        Skills = copyFrom.Skills;
        CombatState = copyFrom.CombatState;
    }

    public CharacterName Name { get; private set; }
    public int Power { get; set; }
    public CharacterSkinName CharacterSkinName { get; set; }
    public GadgetName GadgetName { get; set; }
    public int MaxHealth { get; set; }
    public int MaxArmor { get; set; }
    public float Speed { get; set; }
    public WeaponInfo Weapon { get; set; } = null!;
    public OffensiveName OffensiveName { get; set; }
    public SkillName OffensiveSkillName { get; set; }
    public SupportName SupportName { get; set; }
    public SkillName SupportSkillName { get; set; }
    public int RespawnCooldown { get; set; }
    public SkillInfo[] Skills { get; set; } = null!;
    public CombatStateInfo CombatState { get; set; } = null!;
}
