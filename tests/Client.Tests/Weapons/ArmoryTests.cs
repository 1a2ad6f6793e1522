/*
 * Fires each weapon of the game data at an enemy on a FiringRange and compares the server's wounds
 * with the weapon's own numbers. One run covers a plain hit, a weak spot and an attack through
 * three kinds of screen.
 */
using Tarnvale.Client.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.GameData.Fighters;

namespace Tarnvale.Client.Tests.Weapons;

public sealed class ArmoryTests
{
    /// <summary>
    /// Read from the weapon table, so a weapon added there gets its own test case.
    /// </summary>
    public static TheoryData<WeaponName> All => [.. GameData.Fighters.Weapons.All.Select(weapon => weapon.Name)];

    [Theory]
    [MemberData(nameof(All))]
    public void A_weapon_deals_its_damage_and_more_to_a_weak_spot_but_none_through_cover(WeaponName name)
    {
        var row = GameData.Fighters.Weapons.Get(name);
        var isMelee = row.Kind is WeaponKind.Cleaver or WeaponKind.Blade;
        using var range = new FiringRange(
            name,
            static weapon => weapon.BaseMode.Dispersion = weapon.BaseMode.FractionDispersion = 0
        );
        var info = range.Weapon.Weapon.Info;
        // Shots of one attack are expected as one wound: damage 100 with Fraction 4 means 400. A
        // bow is multiplied further because Attack draws it fully.
        var damage = row.Damage * info.BaseMode.Fraction * ((info as BowWeaponInfo)?.MaxDamageMultiplier ?? 1);

        range.PlaceEnemy(ahead: isMelee ? 2 : 12);
        AssertWound(range.Attack(() => range.Body), damage, DamageProps.Normal);

        // Melee weapons find their weak spot in the back, so the enemy turns away.
        if (isMelee)
            range.PlaceEnemy(ahead: 2, yaw: 0);
        var weakSpot = range.Attack(() => range.Head);
        AssertWound(
            weakSpot,
            damage * info.BaseMode.CriticalMultiplier,
            isMelee ? DamageProps.Backstab : DamageProps.HeadShot
        );

        // Both lean on the screen, so that muzzle and blade are through it.
        range.PlaceEnemy(ahead: 1, right: isMelee ? 0 : 0.5f);
        var screen = range.Screen(ahead: 0.48f, Layers.Default);
        range.AimAt(range.Body with { Y = 1.25f });
        Assert.Empty(range.Attack());
        screen.Layer = Layers.EnemyBarrier;
        Assert.Empty(range.Attack());
        screen.Layer = Layers.AllyBarrier;
        // This hit also proves that the two empty results above came from the screen and not from
        // a poor aim.
        Assert.NotEmpty(range.Attack());
    }

    private static void AssertWound(List<DamageInfo> wounds, float damage, DamageProps props)
    {
        var wound = Assert.Single(wounds);
        Assert.Equal(props, wound.DamageProps);
        Assert.Equal(damage, wound.Damage, tolerance: 1);
    }
}
