/*
 * Builds the objects that show status effects on a character or a weapon. AddToCharacter hangs one
 * "Effects" child under the character, adds the visualizer components to it, and returns it.
 * Statuses that need only an on/off display go through the local While function, which pairs a
 * predicate over NetworkCharacter with a child object that the caller then fills. AddToWeapon is
 * separate and shares only the static Heat material among the weapons.
 */
using System.Numerics;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Weapons.Effects;
using Tarnvale.Content.Match;
using Tarnvale.Content.Skills;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Effects;

/// <summary>Fits characters and weapons with the visualizers of every status.</summary>
public static class StatusVisuals
{
    /// <summary>
    /// One instance serves every weapon passed to AddToWeapon, so a change made to it at run time
    /// shows on all of them.
    /// </summary>
    private static readonly Material Heat = new(Look.Unlit)
    {
        Color = new(2.6f, 2.6f, 2.6f),
        MainTexture = PaintHeat(),
        Outline = 3,
        OutlineColor = EffectColors.Ember,
    };

    /// <summary>Returns the root of the effects, at the character's feet.</summary>
    public static SceneObject AddToCharacter(SceneObject character)
    {
        var root = character.AddChild("Effects");
        root.Add(new InvisibilityEffectVisualizer(SkillSpecs.Invisibility));
        root.Add(new StunEffectVisualizer());
        root.Add(new RootEffectVisualizer(trapAppearingDelay: 0.08f));
        root.Add(new RageEffectVisualizer(rageLv2: 1.04f, rageLv3: 1.14f, rageLv4: 1.24f, root));
        root.Add(new SlowingEffectVisualizer(root));
        root.Add(new SprintEffectVisualizer(root));
        root.Add(new RunEffectVisualizer(root));
        root.Add(new HealEffectVisualizer(root));
        root.Add(new CriticalEnchantSmokeEffectVisualizer());
        root.Add(new DeathEffectsVisualizer(root));

        While("Burning", static one => one.Model.Effects.Burning.IsBurn).AddEmitters(FuryEffects.Burning);
        While("Dash", static one => one.Model.Effects.SlowingDash.IsActive || one.Model.Effects.SearialDash.IsActive)
            .AddEmitters(MovementEffects.Dash);
        // Both shield entries test the same barrier and differ only in IsEnemy, so at most one of
        // them is on for a character.
        Barriers.AddCarried(
            While("AllyShield", static one => one.Model.Effects.ActiveBarrier.IsActive && !one.IsEnemy),
            BattleLook.Friend
        );
        Barriers.AddCarried(
            While("EnemyShield", static one => one.Model.Effects.ActiveBarrier.IsActive && one.IsEnemy),
            BattleLook.Enemy
        );
        return root;

        SceneObject While(string name, Func<NetworkCharacter, bool> isOn)
        {
            // The child starts inactive, while its visualizer sits on the root, which stays active
            // here. The child is returned so that emitters or a barrier can be added after the
            // predicate is wired.
            var presentation = root.AddChild(name);
            presentation.SetActive(false);
            root.Add(new StateEffectVisualizer(isOn, presentation));
            return presentation;
        }
    }

    public static WeaponEffectsController AddToWeapon(SceneObject weaponView)
    {
        weaponView.Add(new CriticalEnchantWeaponEffectVisualizer(Heat));
        return weaponView.Add(new WeaponEffectsController());
    }

    private static Texture PaintHeat()
    {
        const int size = 32;
        var texture = new Texture(size, size, "Heat") { Repeats = true };
        for (var i = 0; i < size * size; i++)
        {
            var (x, y) = (i % size, i / size);
            // The product of sine and cosine lies in -1..1, so glow lies in 0..1 and green in
            // 0.25..0.5. Four whole waves fit in 32 pixels, 8 pixels each, so the repeated texture
            // joins without a seam. Pixel (0, 0) has glow 0.5 and green 0.375.
            var glow = 0.5f + 0.5f * MathF.Sin(MathF.Tau * 4 * x / size) * MathF.Cos(MathF.Tau * 4 * y / size);
            texture.SetPixel(x, y, Pixel.Premultiply(new Vector4(1, 0.25f + 0.25f * glow, 0.06f, 1)));
        }
        return texture;
    }
}
