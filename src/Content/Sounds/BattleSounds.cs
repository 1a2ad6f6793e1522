/*
 * Binds battle events to synthesized sounds that are placed in the world. Define must be called
 * with the bank that will receive the events, and it passes that bank to three groups: steps,
 * impacts and blasts, and skills. Most events map straight to one sound, whose recipe layers
 * tones, noise and rings on a Synth. Footsteps go through a callback instead, because their volume
 * and pitch depend on who walks and how fast.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using static Tarnvale.Client.Match.Audio.AudioKeys;
using static Tarnvale.Content.Sounds.SoundEvents;

namespace Tarnvale.Content.Sounds;

/// <summary>Steps, hits, blasts and skills.</summary>
internal static class BattleSounds
{
    /// <summary>
    /// Shared by the three grenade blasts, against 70 for body hits and 20 for steps, so blasts
    /// carry furthest of the ranges set here.
    /// </summary>
    private const float BlastRange = 100;

    public static void Define(SoundBank bank)
    {
        DefineSteps(bank);
        DefineImpacts(bank);
        DefineSkills(bank);
    }

    private static void DefineSteps(SoundBank bank)
    {
        // A layer gives its start, length, first and last frequency, then level. The last layer
        // starts at 0.03 and lasts 0.12, so it ends at 0.15, inside the 0.2 passed first.
        // Lengthening a layer in this or another recipe means checking that number too.
        var step = bank.Placed(
            0.2f,
            0.2f,
            s =>
                s.Tone(0, 0.1f, s.About(130), 60, 0.8f)
                    .Noise(0, 0.07f, s.About(900), 400, 0.5f)
                    .Noise(0.03f, 0.12f, s.About(2800), 1800, 0.12f, attack: 0.015f),
            range: 20
        );
        // Only these two classes have a weight of their own. The keys are looked up once here and
        // captured by the callback, not fetched at each step.
        var (heavy, light) = (
            CharacterClassSwitch.GetSwitchKey(CharacterName.Heavy),
            CharacterClassSwitch.GetSwitchKey(CharacterName.Rogue)
        );
        // AudioKeys is written out because a bare Effects would resolve to the namespace
        // Tarnvale.Content.Effects before the static import is considered.
        bank.On(
            AudioKeys.Effects.FootStep,
            cue =>
            {
                var walker = cue.Switch(CharacterClassSwitch.GroupName);
                // A walker that matches neither key, including one with no switch set, gets the
                // neutral weight 1.
                var weight =
                    walker == heavy ? 1.3f
                    : walker == light ? 0.75f
                    : 1;
                // Brings the speed parameter to a fraction, so 100 becomes 1. The division assumes
                // a floating-point parameter.
                var haste = cue.Parameter(RTPC.FootStepSpeed) / 100;
                // Heavier walkers sound louder and lower. At speed 100 a heavy one plays at 1.3 *
                // 1.75 = 2.275 with pitch 1 / sqrt(1.3), about 0.88; a light one at about 1.31
                // with pitch 1.15. At speed 0 the factor is still 0.75, so a step is never silent.
                cue.Play(step, volume: weight * (0.75f + haste), pitch: 1 / MathF.Sqrt(weight));
            }
        );
    }

    /// <summary>
    /// Surfaces are told apart by their main layer: a short high noise for stone, a ring for metal,
    /// a narrow band of noise for wood and a low-passed noise for ground.
    /// </summary>
    private static void DefineImpacts(SoundBank bank)
    {
        bank.On(
            ImpactStone,
            bank.Placed(
                0.22f,
                0.2f,
                s => s.Noise(0, 0.05f, s.About(3200), 1500, 1).Noise(0.02f, 0.18f, 5000, 2500, 0.15f, Band.High)
            )
        );
        bank.On(
            ImpactMetal,
            bank.Placed(0.35f, 0.2f, s => s.Noise(0, 0.03f, 4500, 3000, 0.7f).Ring(0, 0.32f, s.About(1500, 0.3f), 0.7f))
        );
        bank.On(
            ImpactWood,
            bank.Placed(
                0.16f,
                0.24f,
                s => s.Noise(0, 0.1f, s.About(750), 500, 1, focus: 4).Noise(0, 0.03f, 2600, 1800, 0.4f)
            )
        );
        bank.On(
            ImpactGround,
            bank.Placed(
                0.2f,
                0.2f,
                s => s.Noise(0, 0.18f, s.About(900), 200, 1, Band.Low).Tone(0, 0.08f, 140, 70, 0.5f)
            )
        );
        bank.On(
            ImpactBody,
            bank.Placed(
                0.16f,
                0.42f,
                s => s.Tone(0, 0.12f, s.About(260), 90, 1).Noise(0, 0.06f, 1700, 600, 0.6f).Drive(1.5f),
                range: 70
            )
        );
        // The square wave runs about an octave below the triangle, 710 to 260 against 1400 to 500,
        // so the two fall together as one voice.
        bank.On(
            ImpactBarrier,
            bank.Placed(
                0.3f,
                0.24f,
                s =>
                    s.Tone(0, 0.28f, s.About(1400), 500, 0.7f, Wave.Triangle)
                        .Tone(0, 0.2f, 710, 260, 0.3f, Wave.Square, brightness: 2500)
            )
        );
        bank.On(
            ImpactMelee,
            bank.Placed(
                0.3f,
                0.55f,
                s =>
                    s.Tone(0, 0.22f, s.About(170), 50, 1).Noise(0, 0.12f, 1300, 300, 0.8f).Click(0, 1900, 0.4f).Drive(2)
            )
        );

        // GrenadeSpecs hands this key and the next two to its grenades as their explosion events,
        // so each needs a binding here. The tone falls from 110 to 28 Hz under the noise to give
        // the blast its weight.
        bank.On(
            Explosion,
            bank.Placed(
                2,
                0.85f,
                s =>
                    s.Noise(0, 0.1f, 3500, 1200, 0.8f)
                        .Tone(0, 1, 110, 28, 1.2f)
                        .Noise(0, 1.7f, 1600, 60, 0.8f, Band.Low)
                        .Drive(2.2f)
                        .Echo(0.19f, 0.22f),
                BlastRange
            )
        );
        // The long tone near 3100 Hz is added after Drive, unlike the other layers, so that the
        // whine follows the distortion step in the chain. Keep this order when adding layers.
        bank.On(
            StunExplosion,
            bank.Placed(
                1.6f,
                0.6f,
                s =>
                    s.Noise(0, 0.3f, 5000, 900, 1)
                        .Tone(0, 0.3f, 190, 60, 0.8f)
                        .Drive(2)
                        .Tone(0.03f, 1.5f, 3100, 3000, 0.2f, attack: 0.05f),
                BlastRange
            )
        );
        bank.On(
            HealingExplosion,
            bank.Placed(
                1.3f,
                0.45f,
                s =>
                    s.Tone(0, 0.2f, 260, 110, 0.8f)
                        .Noise(0, 0.8f, 900, 4500, 0.25f, attack: 0.1f)
                        .Chime(698, 0.06f, 0.8f, 0, 4, 7, 12)
            )
        );
    }

    /// <summary>
    /// Direction carries meaning in several of these sounds: the barrier, sprint and enchantment
    /// starts sweep upwards, while slowing and the enchantment's end sweep downwards.
    /// </summary>
    private static void DefineSkills(SoundBank bank)
    {
        // The second tone stays slightly more than an octave above the first, 141 against 70 and
        // 523 against 260, so the pair rises together with a slight roughness.
        bank.On(
            BarrierStart,
            bank.Placed(
                0.9f,
                0.4f,
                s =>
                    s.Tone(0, 0.85f, 70, 260, 0.7f, Wave.Saw, attack: 0.2f, brightness: 1400)
                        .Tone(0, 0.85f, 141, 523, 0.4f, Wave.Triangle, attack: 0.2f)
                        .Click(0, 1200, 0.5f)
            )
        );
        // Two steady beeps follow the click. The first runs from 0.16 to 0.26 and the second
        // starts at 0.3, so they stay separate; 2349 is five semitones above 1760.
        bank.On(
            AudioKeys.Effects.TrapMineStart,
            bank.Placed(
                0.5f,
                0.3f,
                s => s.Click(0, 1200, 1).Tone(0.16f, 0.1f, 1760, 1760, 0.4f).Tone(0.3f, 0.16f, 2349, 2349, 0.4f)
            )
        );
        bank.On(
            AudioKeys.Effects.TrapMineEnd,
            bank.Placed(
                0.7f,
                0.55f,
                s =>
                    s.Noise(0, 0.4f, 2600, 200, 0.8f, Band.Low)
                        .Ring(0, 0.6f, 480, 0.6f)
                        .Tone(0, 0.3f, 150, 45, 1)
                        .Drive(1.7f)
            )
        );
        bank.On(
            AudioKeys.Effects.MedkitMineSpawn,
            bank.Placed(0.7f, 0.3f, s => s.Click(0, 1100, 0.7f).Chime(784, 0.1f, 0.45f, 0, 4))
        );
        bank.On(
            AudioKeys.Effects.HealingStart,
            bank.Placed(
                1,
                0.3f,
                s => s.Noise(0, 0.45f, 5500, 3500, 0.2f, Band.High, attack: 0.03f).Chime(523, 0.09f, 0.6f, 0, 4, 7, 11)
            )
        );
        // The tone climbs two octaves, from 220 to 880, and the chime is based on that same 880.
        bank.On(
            AudioKeys.Effects.HealingKillDeath,
            bank.Placed(
                1,
                0.3f,
                s => s.Tone(0, 0.8f, 220, 880, 0.5f, Wave.Triangle, attack: 0.3f).Chime(880, 0.12f, 0.6f, 0, 7)
            )
        );
        // Start and end are the same shimmer with its frequencies swapped: entering stealth falls
        // from 2600 to 260 and leaving it rises back. Change both together to keep them mirrored.
        bank.On(AudioKeys.Effects.ActiveStealthStart, bank.Placed(0.8f, 0.3f, s => Shimmer(s, 2600, 260)));
        bank.On(AudioKeys.Effects.ActiveStealthEnd, bank.Placed(0.8f, 0.3f, s => Shimmer(s, 260, 2600)));
        // The ring enters at 0.25 on 1320, the frequency that the rising tone is heading for, so
        // the two meet.
        bank.On(
            AudioKeys.Effects.CriticalEnchantStart,
            bank.Placed(
                0.9f,
                0.34f,
                s =>
                    s.Tone(0, 0.6f, 220, 1320, 0.4f, Wave.Saw, attack: 0.25f, brightness: 3000)
                        .Ring(0.25f, 0.6f, 1320, 0.5f)
            )
        );
        bank.On(
            AudioKeys.Effects.CriticalEnchantEnd,
            bank.Placed(0.6f, 0.22f, s => s.Tone(0, 0.55f, 990, 180, 1, Wave.Saw, brightness: 1800))
        );
        bank.On(
            AudioKeys.Effects.SlowingStart,
            bank.Placed(
                0.8f,
                0.3f,
                s => s.Tone(0, 0.75f, 420, 90, 0.7f, Wave.Triangle, attack: 0.04f).Ring(0, 0.4f, 2400, 0.2f)
            )
        );
        // Rings at 620 and 629 Hz sound together and beat about nine times a second, which makes
        // the dizzy wobble. Bringing the two numbers closer slows it, and equal numbers remove it.
        bank.On(
            AudioKeys.Effects.StunStart,
            bank.Placed(
                1.2f,
                0.36f,
                s => s.Ring(0, 1.1f, 620, 0.7f).Ring(0, 1.1f, 629, 0.7f).Tone(0, 0.2f, 180, 70, 0.8f)
            )
        );
        bank.On(
            AudioKeys.Effects.SlowingDashStart,
            bank.Placed(
                0.5f,
                0.42f,
                s => s.Noise(0, 0.48f, 500, 3200, 1, focus: 2, attack: 0.09f).Tone(0, 0.2f, 130, 60, 0.7f)
            )
        );
        bank.On(
            AudioKeys.Effects.SprintStart,
            bank.Placed(
                0.7f,
                0.28f,
                s =>
                    s.Noise(0, 0.68f, 400, 2600, 1, focus: 3, attack: 0.2f)
                        .Tone(0, 0.5f, 200, 620, 0.3f, Wave.Triangle, attack: 0.15f)
            )
        );
        bank.On(
            AudioKeys.Effects.RageSwitch,
            bank.Placed(
                0.7f,
                0.36f,
                s =>
                    s.Tone(0, 0.65f, 62, 98, 1, Wave.Saw, attack: 0.1f, brightness: 800)
                        .Noise(0, 0.6f, 300, 900, 0.5f, attack: 0.1f)
                        .Drive(2.5f)
            )
        );
    }

    /// <summary>
    /// The tone follows the noise sweep an octave lower, so a call from 2600 to 260 runs it from
    /// 1300 to 130. Both layers last 0.7, which the callers' 0.8 has to hold.
    /// </summary>
    private static Synth Shimmer(Synth s, float from, float to) =>
        s.Noise(0, 0.7f, from, to, 1, focus: 7, attack: 0.15f)
            .Tone(0, 0.7f, from / 2, to / 2, 0.25f, attack: 0.15f)
            .Echo(0.045f, 0.5f);
}
