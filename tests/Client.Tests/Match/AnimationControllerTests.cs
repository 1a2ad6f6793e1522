/*
 * Checks that AnimationController fits attack and reload clips to timings given in ticks, by
 * reading back the speed multipliers it leaves on the body and weapon animators.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Animation;
using Tarnvale.Engine.Animation.Clips;
using Tarnvale.Engine.Animation.Controllers;

namespace Tarnvale.Client.Tests.Match;

public sealed class AnimationControllerTests
{
    [Theory]
    [InlineData("BaseAnimatorControllerMelee", 20, 1)]
    [InlineData("BaseAnimatorControllerDualMelee", 10, 2)]
    [InlineData("Rifle", 10, 0)]
    public void Clips_are_fitted_to_the_weapons_timing(string baseName, int attackTicks, float attackSpeed)
    {
        var clips = new AnimatorController(baseName);
        var layer = clips.AddLayer();
        foreach (var (name, length) in new[] { ("Attack_Start", 0.4f), ("Attack_1", 0.6f), ("Reload", 1.5f) })
            layer.Add(AnimationClip.Once(name, length, _ => Pose.Rest));
        var (body, weapon) = (new Animator { Controller = clips }, new Animator { Controller = clips });
        var controller = new AnimationController();
        controller.Setup(new RemotePlayerSpeedProvider(new()), body);
        controller.AddWeaponAnimator(weapon);

        controller.SetCharacterAnimationAttackSpeed(attackTicks);
        controller.SetCharacterAnimationReloadSpeed(60);
        controller.SetWeaponAnimationReloadSpeed(30);

        // A tick is 50 ms. The attack clips last 0.4 + 0.6 = 1 s together, so 20 ticks give 1 and
        // 10 ticks give 2; with "Rifle" the parameter reads 0.
        Assert.Equal(attackSpeed, body.GetFloat("AttackSpeedMultiplier"), 0.001f);
        // The 1.5 s reload clip takes 60 ticks (3 s) on the body and 30 ticks (1.5 s) on the
        // weapon.
        Assert.Equal((0.5f, 1), (body.GetFloat("ReloadSpeedMultiplier"), weapon.GetFloat("ReloadSpeedMultiplier")));
    }
}
