using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Common.Realtime.Data;

/// <summary>The armour rule: armour absorbs a share of the damage for as long as it lasts, and health takes the rest.</summary>
public static class DamageExtensions
{
    public static float ArmorDamage(this in ArmorComponent armor, float damage, GameArmorInfo gameArmorInfo) =>
        MathF.Min(armor.Armor, gameArmorInfo.Impact * damage * gameArmorInfo.DamageFactor);

    public static float HealthDamage(
        this in HealthComponent health,
        float damage,
        float armorDamage,
        GameArmorInfo gameArmorInfo
    ) => MathF.Min(health.Health, damage - armorDamage / gameArmorInfo.DamageFactor);

    /// <summary>Answers the points lost, armour and health together.</summary>
    public static float ApplyDamage(
        ref ArmorComponent armor,
        ref HealthComponent health,
        float damage,
        GameArmorInfo gameArmorInfo
    )
    {
        var armorDamage = armor.ArmorDamage(damage, gameArmorInfo);
        var healthDamage = health.HealthDamage(damage, armorDamage, gameArmorInfo);
        armor.Armor -= armorDamage;
        health.Health -= healthDamage;
        return armorDamage + healthDamage;
    }

    public static bool CannotBeDamaged([NotNullWhen(false)] this IPlayer? player, TeamNo attackerTeam) =>
        player is null || player.IsDead || player.Team == attackerTeam || player.IsImmune;
}
