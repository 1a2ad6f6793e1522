/*
 * Plays skills on the firing range and checks both the reported state and what the characters
 * show. The shooter is the local player, and Seen is that same player as the second client
 * receives it, so a change there has travelled through the server. Effects take time to arrive, so
 * the tests wait with Until before they compare.
 */
using R3;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Effects;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.Weapons.Effects;
using Tarnvale.Client.Weapons.Skills;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Tests.Skills;

public sealed class ActiveSkillTests
{
    /// <summary>
    /// Pairs two checks for each skill: IsOn reads the player's state, IsShown what a character
    /// displays. The keys feed the theory, so a new entry becomes a test case by itself.
    /// </summary>
    private static readonly Dictionary<
        SkillName,
        (Func<IPlayer, bool> IsOn, Func<NetworkCharacter, bool> IsShown)
    > OnOneself = new()
    {
        [SkillName.Sprint] = (player => player.Effects.Sprint.IsActive, one => one.Shows(EffectType.Sprint)),
        [SkillName.Invisibility] = (player => player.Effects.Invisible.IsInvisible, IsGhost),
        [SkillName.ActiveStealth] = (player => player.Effects.Invisible.IsInvisible, IsGhost),
        [SkillName.CriticalEnchant] = (
            player => player.Effects.CriticalEnchant.IsActive,
            one =>
                one.Shows(EffectType.CriticalEnchant)
                && one.Object.FindInChildren<CriticalEnchantWeaponEffectVisualizer>()!.IsPlaying
        ),
        [SkillName.ActiveBarrier] = (
            player => player.Effects.ActiveBarrier.IsActive,
            one => one.Shows(one.IsEnemy ? "EnemyShield" : "AllyShield")
        ),
        [SkillName.SlowingDash] = (
            player => player.Effects.SlowingDash.IsActive,
            one => one.Shows("Dash") && !one.ShowsWeapon()
        ),
        [SkillName.SerialDash] = (
            player => player.Effects.SearialDash.IsActive,
            one => one.Shows("Dash") && !one.ShowsWeapon()
        ),
    };

    public static TheoryData<SkillName> SkillsOnOneself => [.. OnOneself.Keys];

    [Theory]
    [MemberData(nameof(SkillsOnOneself))]
    public void A_skill_on_oneself_reaches_the_other_player_and_shows_on_both_characters_while_it_lasts(SkillName skill)
    {
        using var range = Sparring.With(skill);
        var (isOn, isShown) = OnOneself[skill];
        Assert.False(isShown(range.Shooter) || isShown(range.Target));

        range.Use(skill);
        range.Rig.Until(() => isShown(range.Shooter));
        range.Rig.Until(() => isOn(range.Seen));
        range.EnemyUses(skill);
        range.Rig.Until(() => isShown(range.Target));

        // The barrier is used a second time by both sides before the wait for its end, while the
        // other skills are left to run out. Use asserts CanUse, so the barrier has to be usable
        // again at this point.
        if (skill == SkillName.ActiveBarrier)
        {
            range.Use(skill);
            range.EnemyUses(skill);
        }
        range.Rig.Until(() => !isOn(range.Seen) && !isShown(range.Shooter) && !isShown(range.Target));
        range.Rig.Until(() => range.Shooter.ShowsWeapon() && range.Target.ShowsWeapon());
    }

    [Theory]
    [InlineData(SkillName.MedKit)]
    [InlineData(SkillName.HealingGrenade)]
    [InlineData(SkillName.MedKitMine)]
    public void Healing_restores_health_and_shows_its_numbers(SkillName skill)
    {
        using var range = Sparring.With(SkillName.HealingGrenade, SkillName.MedKitMine);
        // At full health the med kit is refused, which is why Wound has to come before the use.
        Assert.False(range.Controller(SkillName.MedKit).CanUse());
        range.Wound();
        var wounded = range.Seen.Health.Health;

        // Close ahead, it bursts the grenade and brings the mine to the player's feet.
        range.Screen(ahead: 2, Layers.Default);
        range.Use(skill);

        range.Rig.Until(() => range.Seen.Health.Health > wounded);
        range.Rig.Until(() =>
            range.Shooter.Shows(EffectType.Heal) && range.Shooter.DamageHintController.Hints.Count > 0
        );
    }

    [Fact]
    public void A_dash_carries_the_player_ahead_and_slows_the_enemy_in_the_way()
    {
        using var range = Sparring.With(SkillName.SlowingDash);
        range.PlaceEnemy(ahead: 6);
        var start = range.Seen.Transform.Position.Z;

        range.Use(SkillName.SlowingDash);

        range.Rig.Until(() => range.Enemy.Player!.Effects.Slowing.IsActive && range.Target.Shows(EffectType.Slowing));
        Assert.Equal(150, Assert.Single(range.Wounds).Damage, 1f);
        // The enemy was placed 6 ahead, so the dash has to cover at least 4 units but end no
        // farther than that spot.
        Assert.InRange(range.Seen.Transform.Position.Z - start, 4, 6);
    }

    [Fact]
    public void A_controller_reports_its_counter_its_cooldown_and_a_stun()
    {
        using var range = Sparring.With(SkillName.GrenadeStun);
        var grenade = (GrenadeSkillController)range.Controller(SkillName.Grenade);
        List<string> told = [];
        grenade.AvailabilityChanged.Subscribe(isAvailable => told.Add($"available {isAvailable}"));
        grenade.ConsumableCounterChanged.DistinctUntilChanged().Subscribe(counter => told.Add($"{counter}"));
        // Adding 5 before the integer division rounds to the nearest ten: 165 to 174 ticks all
        // read as 170, so a few ticks of delay don't matter.
        grenade.CooldownStarted.Subscribe(_ =>
            told.Add($"cooling for {(grenade.CooldownRemainingInTicks + 5) / 10 * 10}")
        );
        grenade.CooldownFinished.Subscribe(_ => told.Add("cooled"));

        // The subscriptions have to be in place before the stun, because it causes the first
        // change of availability.
        range.EnemyStuns();
        Assert.False(grenade.CanUse());
        range.Rig.Until(grenade.CanUse);
        range.Use(SkillName.Grenade);
        range.Rig.Run(10);

        // 9 s from the use, of which the first 0.5 s is the throw.
        Assert.Equal(["available False", "available True", "(1, 2)", "cooling for 170", "cooled"], told.Distinct());
        // The remaining 8.5 s at 20 ticks a second are 170. The duration is kept after the
        // cooldown, while the remainder is back at 0.
        Assert.Equal((170, 0), (grenade.CooldownDurationInTicks, grenade.CooldownRemainingInTicks));
    }

    /// <summary>
    /// Needs a blend of exactly 1 on both the body and the first weapon. A half-finished fade
    /// counts as not shown, so a wait for the ghost to vanish ends as soon as the fade back begins.
    /// </summary>
    private static bool IsGhost(NetworkCharacter character) =>
        character.CharacterCommon.CharacterAvatar.MeshRenderer.SharedMaterial.Lerp == 1
        && character.WeaponViewCollection.WeaponViews[0].Renderers[0].SharedMaterial.Lerp == 1;
}
