using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>The one place where health changes hands: damage, death, healing and the afflictions that come with hits.</summary>
internal sealed class Combat(Match match)
{
    // The most entries that a tick's list can carry to a client.
    private const int MaxEntriesPerTick = 127;

    public static EntityRef Source(WeaponName weapon) => new(EntityType.Weapon, (short)weapon);

    public static EntityRef Source(SkillName skill) => new(EntityType.Skill, (short)skill);

    public static EntityRef Source(EffectName effect) => new(EntityType.Effect, (short)effect);

    /// <summary>False when the victim is unknown, dead, friendly or immune, or the match is decided.</summary>
    public bool TryHurt(
        Fighter attacker,
        [NotNullWhen(true)] Fighter? victim,
        float amount,
        EntityRef source,
        DamageProps props = DamageProps.Normal
    )
    {
        if (victim is null || victim.CannotBeDamaged(attacker.Team) || match.DecidedAt is not null)
            return false;

        Hurt(attacker, victim, amount, source, props);
        return true;
    }

    /// <summary>Hurts without asking who may hurt whom.</summary>
    public void Hurt(Fighter attacker, Fighter victim, float amount, EntityRef source, DamageProps props)
    {
        if (victim.IsDead || amount <= 0)
            return;

        var skipsArmor = (props & DamageProps.Pure) != 0;
        var armor = skipsArmor ? default : victim.Armor;
        var lost = DamageExtensions.ApplyDamage(ref armor, ref victim.Health, amount, match.Mode.GameArmor);
        if (!skipsArmor)
            victim.Armor = armor;

        var damage = new DamageInfo(attacker.Id, source, props, lost);
        Show(victim, damage);
        match.Scoreboard.CountDamage(attacker, victim, damage);
        if (victim.IsDead)
            Kill(attacker, victim, damage);
    }

    public void Heal(Fighter patient, float amount, HealType type, EntityId healerId)
    {
        var healed = MathF.Min(amount, patient.MaxHealth - patient.CurrentHealth);
        if (patient.IsDead || healed <= 0)
            return;

        // The med kit's availability compares health with its maximum exactly, so a full heal must land on it.
        patient.Health.Health = MathF.Min(patient.CurrentHealth + amount, patient.MaxHealth);
        if (patient.Heals.Count < MaxEntriesPerTick)
            patient.State.Heals.Add(new HealInfo(type, healed, healerId));
        match.Scoreboard.CountHeal(healerId, patient, healed);
    }

    /// <summary>Schedules pulses of a share of the patient's maximum health each. The first comes in this tick.</summary>
    public void HealOverTime(Fighter patient, EntityId healerId, HealType type, float share, int interval, int pulses)
    {
        for (var pulse = 0; pulse < pulses; pulse++)
            patient.PendingHeals.Add(
                new HealOverTime(patient.Id, share * patient.MaxHealth, match.Tick + pulse * interval, type, healerId)
            );

        ref var heal = ref patient.Effects.Heal;
        heal.IsHealing = true;
        heal.ExpiredAt = Math.Max(heal.ExpiredAt, match.Tick + pulses * interval);
    }

    public void Stun(Fighter victim, int duration)
    {
        if (victim.IsDead)
            return;

        victim.Effects.Stun.IsStunned = true;
        victim.StunExpire.ExpireAt = Math.Max(victim.StunExpire.ExpireAt, match.Tick + duration);
        victim.StopAimingSkills();
    }

    public void Root(Fighter victim, int duration)
    {
        if (victim.IsDead)
            return;

        victim.Effects.Root.IsRooted = true;
        victim.RootExpire.ExpireAt = Math.Max(victim.RootExpire.ExpireAt, match.Tick + duration);
    }

    /// <summary>Never speeds up a victim who is slower already.</summary>
    public void SlowTo(Fighter victim, float speedMultiplier)
    {
        if (victim.IsDead)
            return;

        ref var slowing = ref victim.Effects.Slowing;
        slowing.IsActive = true;
        slowing.SpeedMultiplier = MathF.Min(slowing.SpeedMultiplier, speedMultiplier);
        slowing.NextSpeedIncreaseAt =
            match.Tick + match.EffectsInfo.Get<SlowingEffectInfo>(EffectName.Slowing).IncreaseSpeedInterval;
        slowing.ClampSpeedMultiplier();
    }

    public void Ignite(Fighter attacker, Fighter victim)
    {
        if (victim.IsDead)
            return;

        var fire = match.EffectsInfo.Get<BurningEffectInfo>(EffectName.Burning);
        victim.Effects.Burning = new BurningComponents
        {
            IsBurn = true,
            AttackerId = attacker.Id,
            NextDamageAt = match.Tick + fire.PeriodicDamageInterval,
            // Effects expire before damage is dealt, so the fire has to outlast its last pulse by a tick.
            ExpiredAt = match.Tick + fire.PeriodicDamageInterval * fire.PeriodicDamageIntervalsPerUsage + 1,
        };
    }

    private void Kill(Fighter killer, Fighter victim, DamageInfo blow)
    {
        victim.Health.Health = 0;
        victim.Health.LastTimeKilledAt = match.Tick;
        victim.ServerEvents.KillInfo = new ServerEventsKillInfo
        {
            LastKiller = killer.Id,
            DamageSource = blow.DamageSource,
        };
        victim.State.Effects = Fighter.NoEffects(match.EffectsInfo);
        victim.PendingHeals.Clear();
        victim.StopAimingSkills();

        match.Scoreboard.CountDeath(killer, victim, blow);
        if (killer == victim)
            return;

        killer.Kills.Add(new KillInfo(blow, victim.Id));
        match.Rules.OnKill(killer, victim);
    }

    /// <summary>Pellets of one blast that hit alike are shown as one number, which also keeps the snapshot small.</summary>
    private static void Show(Fighter victim, DamageInfo damage)
    {
        foreach (ref var shown in victim.Damages.Span)
        {
            if (shown with { Damage = damage.Damage } == damage)
            {
                shown.Damage += damage.Damage;
                return;
            }
        }

        if (victim.Damages.Count < MaxEntriesPerTick)
            victim.Damages.Add(damage);
    }
}
