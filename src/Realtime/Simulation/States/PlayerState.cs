/*
 * Holds a character's components by value and its skills, shots, damages and heals in lists that
 * the record owns. Create makes a fresh character from its design record, and Clone makes an
 * independent copy with pooled lists. A plain assignment shares the lists, so it must be followed
 * by CloneReferences or treated as a view that is not disposed. GameState calls Clone and Dispose
 * for each of its players.
 */
using Tarnvale.Common.Collections;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>One character at one tick.</summary>
public record struct PlayerState : IEntity<EntityId>, IDisposable
{
    public EntityId Id;
    public string Nickname;
    public RemoteServerEvents ServerEvents;
    public WeaponComponents Weapon;
    public TransformComponent Transform;
    public TransformConfirmedComponent TransformConfirmed;
    public EffectComponents Effects;
    public CharacterName CharacterName;
    public CharacterSkinName CharacterSkinName;
    public GadgetName GadgetName;
    public TeamNo Team;
    public HealthComponent Health;
    public ArmorComponent Armor;
    public SpeedComponent Speed;
    public CombatStateComponent CombatState;

    /// <summary>Aligned by index with the skills of the character's design record.</summary>
    public PooledList<SkillComponents> Skills;

    /// <summary>Fired in this tick.</summary>
    public PooledList<ShotInfo> Shots;

    /// <summary>Taken in this tick.</summary>
    public PooledList<DamageInfo> Damages;

    /// <summary>Received in this tick.</summary>
    public PooledList<HealInfo> Heals;

    /// <summary>
    /// Takes over the lists as they are, without copying, so the caller must not dispose them
    /// afterwards.
    /// </summary>
    public PlayerState(
        EntityId id,
        string nickname,
        CharacterName characterName,
        CharacterSkinName characterSkinName,
        GadgetName gadgetName,
        TeamNo team,
        TransformComponent transform,
        TransformConfirmedComponent transformConfirmed,
        HealthComponent health,
        ArmorComponent armor,
        SpeedComponent speedComponent,
        CombatStateComponent combatState,
        WeaponComponents weapon,
        PooledList<SkillComponents> skills,
        EffectComponents effects,
        RemoteServerEvents serverEvents,
        PooledList<ShotInfo> shots,
        PooledList<DamageInfo> damages,
        PooledList<HealInfo> heals
    )
    {
        Id = id;
        Nickname = nickname;
        CharacterName = characterName;
        CharacterSkinName = characterSkinName;
        GadgetName = gadgetName;
        Team = team;
        Transform = transform;
        TransformConfirmed = transformConfirmed;
        Health = health;
        Armor = armor;
        Speed = speedComponent;
        CombatState = combatState;
        Weapon = weapon;
        Skills = skills;
        Effects = effects;
        ServerEvents = serverEvents;
        Shots = shots;
        Damages = damages;
        Heals = heals;
    }

    /// <summary>
    /// Part of the value, so a plain copy carries its own flag. It catches a second Dispose on the
    /// same record, not one on an earlier copy.
    /// </summary>
    private bool isDisposed;

    readonly EntityId IEntity<EntityId>.Id => Id;

    /// <summary>
    /// Starts a character at full health, full armour and a full clip. Components not set here keep
    /// their default values.
    /// </summary>
    public static PlayerState Create(
        EntityId id,
        string nickname,
        TeamNo team,
        CharacterInfo characterInfo,
        TransformComponent transform
    )
    {
        var skills = new PooledList<SkillComponents>(characterInfo.Skills.Length);
        // Adds one entry per skill in design order, which keeps the indexes aligned: the third
        // skill of the design record is at index 2 here. Only the name is filled in.
        foreach (var skill in characterInfo.Skills)
            skills.Add(new SkillComponents { Base = { Name = skill.Name } });

        var weapon = characterInfo.Weapon;
        // The nested braces without new write into the record's own struct fields, so members that
        // are not listed stay zero. The three event lists are created directly, since there is no
        // provider here.
        return new PlayerState
        {
            Id = id,
            Nickname = nickname,
            Team = team,
            Transform = transform,
            TransformConfirmed = { IsConfirmed = true },
            CharacterName = characterInfo.Name,
            CharacterSkinName = characterInfo.CharacterSkinName,
            GadgetName = characterInfo.GadgetName,
            Health = { MaxHealth = characterInfo.MaxHealth, Health = characterInfo.MaxHealth },
            Armor = { MaxArmor = characterInfo.MaxArmor, Armor = characterInfo.MaxArmor },
            Weapon =
            {
                Base =
                {
                    Name = weapon.Name,
                    ReloadTime = weapon.ReloadTime,
                    AttackInterval = weapon.AttackInterval,
                },
                Consumable = { AmmoInClip = weapon.ClipSize },
            },
            Skills = skills,
            Shots = new(),
            Damages = new(),
            Heals = new(),
        };
    }

    /// <summary>Gives <paramref name="to"/> its own copies of the lists. A missing list stays missing.</summary>
    public static void CloneReferences(in PlayerState from, ref PlayerState to, IObjectProvider objectProvider)
    {
        // Overwrites the four list fields without disposing what they held, so the target must not
        // own lists at this point.
        to.Shots = objectProvider.ShotInfoListPool.CopyOf(from.Shots);
        to.Damages = objectProvider.DamageInfoListPool.CopyOf(from.Damages);
        to.Heals = objectProvider.HealInfoListPool.CopyOf(from.Heals);
        to.Skills = objectProvider.SkillComponentListPool.CopyOf(from.Skills);
    }

    public void Dispose()
    {
        // Disposing twice would hand the same lists back twice, and by then they may belong to
        // another state, so the second call throws.
        if (isDisposed)
            throw new ObjectDisposedException(nameof(PlayerState));

        Shots?.Dispose();
        Damages?.Dispose();
        Heals?.Dispose();
        Skills?.Dispose();
        // The list fields are not cleared, so nothing may read them from here on.
        isDisposed = true;
    }
}

public static class PlayerStateExtensions
{
    /// <summary>
    /// The source must not be disposed, because its flag is copied too, and the target must be a
    /// different record.
    /// </summary>
    public static void Clone(this in PlayerState from, ref PlayerState to, IObjectProvider objectProvider)
    {
        // Must come first: it copies the list references as well, and CloneReferences then
        // replaces them. The other way round, the new copies would be lost and both records would
        // share lists.
        to = from;
        PlayerState.CloneReferences(from, ref to, objectProvider);
    }
}
