/*
 * Binds a player's state to the settings of its character and answers what the player may do now.
 * The constructor makes the weapon and pairs each skill in the state with its settings, and the
 * lookups then go by skill name. Health, effects and other values are read from the state on each
 * call and not cached. When the state moves, ApplyState rebinds the base and then every skill.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities.Skills;
using Tarnvale.Common.Realtime.Entities.Weapon;
using Tarnvale.Common.Realtime.State;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>The view of a player whose commands this simulation runs, with the rules for attacking and using skills.</summary>
public abstract class OwnedPlayer : PlayerBase, IOwnedPlayer
{
    /// <summary>
    /// Holds the same objects as Skills, keyed by name, so that a lookup needs no scan; it is
    /// filled only in the constructor.
    /// </summary>
    private readonly Dictionary<SkillName, OwnedSkill> skillsCache = [];

    protected OwnedPlayer(IRef<PlayerState> playerStateRef, CharacterInfo characterInfo)
        : base(playerStateRef)
    {
        Info = characterInfo ?? throw new ArgumentNullException(nameof(OwnedPlayer));
        // State can be read here because the base constructor has already stored the reference.
        // CreateWeapon is virtual, so an override runs before the body of its own class's
        // constructor and must not rely on fields set there.
        CurrentWeapon = CreateWeapon(State.Weapon, characterInfo.Weapon);

        var skills = new PooledList<IOwnedSkill>(State.Skills.Count);
        // State and settings are matched by position alone, so characterInfo.Skills must list the
        // skills in the state's order and have at least as many entries; a shorter list fails on
        // the index.
        for (var i = 0; i < State.Skills.Count; i++)
        {
            var skill = new OwnedSkill(
                SkillFactory.CreateSkill(new SkillRef(playerStateRef, i)),
                characterInfo.Skills[i]
            );
            skills.Add(skill);
            // A name that is listed twice answers with its first skill.
            skillsCache.TryAdd(skill.Name, skill);
        }
        Skills = skills;
    }

    public CharacterInfo Info { get; }
    public OwnedWeapon CurrentWeapon { get; }
    public IReadOnlyPooledList<IOwnedSkill> Skills { get; }

    /// <summary>Belongs to the view, not to the tick's state; the host clears it.</summary>
    public PooledList<KillInfo> Kills { get; } = new();

    public PooledList<ShotInfo> Shots => State.Shots;
    public PooledList<DamageInfo> Damages => State.Damages;
    public float CurrentHealth => Health.Health;
    public float MaxHealth => Health.MaxHealth;
    public float CurrentArmor => Armor.Armor;
    public float MaxArmor => Armor.MaxArmor;

    /// <summary>
    /// These five return references into the current state. The expiry and activation parts are
    /// reached here because Effects exposes only the base part of stun, root and invisibility.
    /// </summary>
    public ref CombatStateComponent CombatState => ref State.CombatState;
    public ref StunExpireComponent StunExpire => ref State.Effects.Stun.Expire;
    public ref RootExpireComponent RootExpire => ref State.Effects.Root.Expire;
    public ref InvisibleExpireComponent InvisibleExpire => ref State.Effects.Invisible.Expire;
    public ref InvisibleActivatedComponent InvisibleActivated => ref State.Effects.Invisible.Activated;

    /// <summary>
    /// All conditions must hold. The type pattern applies a weapon limit only to weapons of that
    /// kind: a warm-up of 0.9, an overheated weapon or an empty clip blocks the attack, while a
    /// weapon with none of these interfaces passes that test.
    /// </summary>
    public bool CanAttack =>
        IsAlive
        && !IsStunned
        && CurrentWeapon.State == WeaponState.Default
        && CurrentWeapon
            is not (
                IWarmingUpWeapon { WarmupProgress: < 1 }
                or IOverheatingWeapon { IsOverheated: true }
                or IConsumableWeapon { AmmoInClip: < 1 }
            )
        && !IsCastingAnySkill
        && !IsAimingWithSkill;

    /// <summary>
    /// Full health refuses the kit before the skill is looked at: 100 of 100 gives false, while 80
    /// of 100 leaves the answer to the MedKit skill.
    /// </summary>
    public bool CanUseFirstAidKit => CurrentHealth < MaxHealth && CanUseSkill(SkillName.MedKit);

    public bool IsCastingAnySkill => AnySkill(static skill => skill is ICastableSkill { Casting: true });

    public bool IsAimingWithSkill => AnySkill(static skill => skill is IAimingSkill { Aiming: true });

    IOwnedWeapon IOwnedPlayer.CurrentWeapon => CurrentWeapon;

    /// <summary>
    /// A missing skill gives false. Being dead or stunned overrules the skill's own answer, so an
    /// override of CanUseSkill in a skill class cannot lift these two limits.
    /// </summary>
    public bool CanUseSkill(SkillName skillName) =>
        GetFirstSkill(skillName) is { } skill && IsAlive && !IsStunned && skill.CanUseSkill;

    public OwnedSkill? GetFirstOwnedSkill(SkillName skillName) =>
        skillsCache.TryGetValue(skillName, out var skill) ? skill : null;

    public Skill? GetFirstSkill(SkillName skillName) => GetFirstOwnedSkill(skillName)?.Skill;

    /// <summary>
    /// Null means that the skill is missing. If it exists but its settings are not a T, the cast
    /// throws, so a wrong type does not pass for a missing skill. The step through object is needed
    /// because C# has no direct cast to an unrelated type parameter.
    /// </summary>
    public T? GetFirstSkillInfo<T>(SkillName skillName)
        where T : class => (T?)(object?)GetFirstOwnedSkill(skillName)?.Info;

    /// <summary>
    /// Both parts are null when the skill is missing; otherwise both are set, and a type that does
    /// not fit throws. Testing one part is therefore enough.
    /// </summary>
    public (TSkill? Skill, TInfo? Info) GetFirstSkillWithInfo<TSkill, TInfo>(SkillName skillName)
        where TSkill : class
        where TInfo : class =>
        GetFirstOwnedSkill(skillName) is { } owned ? ((TSkill)(object)owned.Skill, (TInfo)(object)owned.Info) : default;

    /// <summary>Leaves the weapon as it is: a view that moves between states rebinds that in its override.</summary>
    public override void ApplyState(IRef<PlayerState> playerStateRef)
    {
        // The base goes first so that State and Effects already point to the new state when the
        // skills are rebound.
        base.ApplyState(playerStateRef);
        foreach (var skill in Skills.Span)
            skill.Skill.ApplyState(playerStateRef);
    }

    /// <summary>
    /// Only the name is read from the weapon parameter; the view itself is bound to StateRef. A new
    /// weapon name needs an entry here, or creating its player throws. Bow names also need settings
    /// of type BowWeaponInfo, because the cast throws on a plain WeaponInfo.
    /// </summary>
    protected virtual OwnedWeapon CreateWeapon(in WeaponComponents weapon, WeaponInfo weaponInfo) =>
        weapon.Base.Name switch
        {
            WeaponName.SniperFly
            or WeaponName.SniperOneshot
            or WeaponName.SniperBirdie
            or WeaponName.ShotgunIss
            or WeaponName.ShotgunDevilshot
            or WeaponName.ShotgunDD12
            or WeaponName.AssaultScar
            or WeaponName.AssaultFamas
            or WeaponName.AssaultHarley
            or WeaponName.MinigunAvenger
            or WeaponName.MachinegunLMG
            or WeaponName.MachinegunReaper => new ConsumableOwnedWeapon(StateRef, weaponInfo),
            WeaponName.Crowbar
            or WeaponName.Axe
            or WeaponName.Mallet
            or WeaponName.Machete
            or WeaponName.Pan
            or WeaponName.Gloves => new NoAmmoOwnedWeapon(StateRef, weaponInfo),
            WeaponName.Bow or WeaponName.BasicBow => new BowOwnedWeapon(StateRef, (BowWeaponInfo)weaponInfo),
            var name => throw new ArgumentOutOfRangeException(nameof(weapon), name, null),
        };

    /// <summary>
    /// Stops at the first match and gives false for a player without skills. The callers pass
    /// static lambdas, which capture nothing, so these checks allocate no closure.
    /// </summary>
    private bool AnySkill(Func<Skill, bool> test)
    {
        foreach (var skill in Skills.Span)
        {
            if (test(skill.Skill))
                return true;
        }
        return false;
    }
}
