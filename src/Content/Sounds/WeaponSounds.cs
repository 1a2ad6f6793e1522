/*
 * Ties synthesised recipes to the weapon events that the client posts. SoundBank.Load calls
 * Define, which registers the firearms from the Guns table through DefineFirearms, then the bow
 * and the melee swings. A recipe is only stored at that point and runs later, when a take is made,
 * perhaps on the thread that Load starts. It must therefore depend only on its Synth and on values
 * that stay fixed after Define.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using Tarnvale.Engine.Audio;
using static Tarnvale.Common.WeaponName;

namespace Tarnvale.Content.Sounds;

internal static class WeaponSounds
{
    private const float GunshotRange = 90;
    private const float LowAmmoPercent = 25;

    // csharpier-ignore
    private static readonly Gun[] Guns =
    [
        //  weapon             thump  crack  tail   volume
        new(AssaultScar,         170,  2600, 0.32f, 0.42f),
        new(AssaultFamas,        210,  3400, 0.24f, 0.38f),
        new(AssaultHarley,       150,  2100, 0.40f, 0.46f),
        new(MinigunAvenger,      135,  1900, 0.20f, 0.34f),
        new(MachinegunLMG,       145,  2300, 0.30f, 0.40f),
        new(MachinegunReaper,    120,  1700, 0.36f, 0.44f),
        new(ShotgunIss,          115,  1400, 0.60f, 0.62f),
        new(ShotgunDevilshot,     95,  1100, 0.75f, 0.68f),
        new(ShotgunDD12,         130,  1700, 0.45f, 0.56f),
        new(SniperFly,           125,  3600, 1.00f, 0.66f),
        new(SniperBirdie,        160,  4300, 0.70f, 0.58f),
        new(SniperOneshot,        85,  2900, 1.40f, 0.74f),
    ];

    public static void Define(SoundBank bank)
    {
        DefineFirearms(bank);

        // The draw swells for 0.35 s and dies over the remaining 0.25 s, because Layer works out
        // its decay from length less attack. An attack as long as the layer would cut it off at
        // its loudest.
        bank.On(
            AudioKeys.GetPrepareAttackKey(Bow),
            bank.Placed(
                0.6f,
                0.16f,
                s =>
                    s.Noise(0, 0.6f, 350, 1300, 1, focus: 7, attack: 0.35f)
                        .Tone(0, 0.6f, 38, 70, 0.3f, Wave.Saw, attack: 0.35f),
                range: 14
            )
        );
        bank.On(
            AudioKeys.GetLocalFireKey(Bow),
            bank.Placed(
                0.45f,
                0.45f,
                s =>
                    s.Tone(0, 0.35f, s.About(210), 150, 1, Wave.Saw, brightness: 1200)
                        .Click(0, 1500, 0.5f)
                        .Noise(0.02f, 0.3f, 4200, 1500, 0.3f, focus: 3, attack: 0.04f)
            )
        );

        // The loop variables are fresh in each pass, which matters because the recipes run later.
        // The axe's noise rises for about 0.16 s of its 0.45 s and glides from about 750 Hz to 262
        // Hz.
        foreach (
            var (weapon, pitch, length) in new[]
            {
                (Machete, 2200f, 0.24f),
                (Gloves, 1500f, 0.2f),
                (Crowbar, 1300f, 0.32f),
                (Axe, 750f, 0.45f),
            }
        )
            bank.On(
                AudioKeys.GetLocalFireKey(weapon),
                bank.Placed(
                    length,
                    0.34f,
                    s => s.Noise(0, length, s.About(pitch), pitch * 0.35f, 1, focus: 2.5f, attack: length * 0.35f),
                    range: 18
                )
            );
    }

    private static void DefineFirearms(SoundBank bank)
    {
        // This click and the two magazine sounds are made once and shared; inside the loop each
        // gun would add its own copies to the bank.
        var lastRounds = bank.Signal(0.1f, 0.2f, s => s.Click(0.02f, 4200, 1));
        var magazineOut = bank.Placed(
            0.6f,
            0.26f,
            s =>
                s.Click(0, 2400, 0.8f)
                    .Noise(0.08f, 0.22f, 1800, 900, 0.25f, focus: 2, attack: 0.06f)
                    .Click(0.42f, 1300, 0.6f),
            range: 14
        );
        var magazineIn = bank.Placed(
            0.4f,
            0.32f,
            s =>
                s.Click(0, 1500, 1)
                    .Tone(0, 0.08f, 220, 120, 0.4f)
                    .Noise(0.1f, 0.1f, 2500, 3600, 0.2f, attack: 0.04f)
                    .Click(0.2f, 2900, 0.9f),
            range: 14
        );

        foreach (var gun in Guns)
        {
            // One sound serves both the local and the remote event. The extra 0.3 s leaves room
            // for the echo: with a tail of 1.4 s the first repeat ends near 1.57 s, inside a
            // buffer of 1.7 s.
            var shot = bank.Placed(gun.Tail + 0.3f, gun.Volume, gun.Shot, GunshotRange);
            bank.On(
                AudioKeys.GetLocalFireKey(gun.Weapon),
                cue =>
                {
                    cue.Play(shot);

                    // The action rattles louder as the clip runs dry, so the player hears it without looking.
                    var left = cue.Parameter(AudioKeys.RTPC.AmmoLeft, unset: 100);
                    // An unset parameter reads as 100 and adds no click. With 10 per cent left the
                    // volume is 1 - 10 / 50 = 0.8, and it reaches 1 at empty.
                    if (left < LowAmmoPercent)
                        cue.Play(lastRounds, volume: 1 - left / (2 * LowAmmoPercent));
                }
            );
            bank.On(AudioKeys.GetRemoteFireKey(gun.Weapon), cue => cue.Play(shot, OthersVolume(cue), pitch: 0.94f));

            // Several weapons share an event, and the heavier the gun, the deeper its parts.
            var pitch = MathF.Sqrt(gun.Thump / 150);
            // A thump of 150 gives a pitch of 1, 85 about 0.75 and 210 about 1.18.
            bank.On(AudioKeys.GetReloadStartKey(gun.Weapon), cue => cue.Play(magazineOut, pitch: pitch));
            bank.On(AudioKeys.GetReloadEndKey(gun.Weapon), cue => cue.Play(magazineIn, pitch: pitch));
        }
    }

    // The fight steps back for a player who is dead and choosing a character.
    private static float OthersVolume(SoundCue cue) =>
        cue.State(AudioKeys.StateGroup.CameraViewPlaymode) == AudioKeys.State.ViewPlaymodeSpectator ? 0.35f : 0.7f;

    /// <param name="Thump">The pitch of the blow.</param>
    /// <param name="Crack">The pitch of the report.</param>
    /// <param name="Tail">Seconds for which it rolls away.</param>
    private sealed record Gun(WeaponName Weapon, float Thump, float Crack, float Tail, float Volume)
    {
        /// <summary>
        /// The order matters. Drive squashes what is already in the buffer, so the four layers
        /// before it fuse into one blast while the click after it keeps its shape. Echo repeats
        /// only what was laid down before it, so it comes last.
        /// </summary>
        public Synth Shot(Synth s) =>
            s.Noise(0, 0.05f, s.About(Crack) * 1.6f, Crack, 0.9f, Band.High)
                .Noise(0, 0.16f, s.About(Crack), Crack * 0.3f, 0.8f)
                .Tone(0, 0.12f + Tail * 0.25f, s.About(Thump) * 1.4f, Thump * 0.35f, 1.1f)
                .Noise(0.005f, Tail, Crack * 0.7f, 140, 0.3f, Band.Low)
                .Drive(1.9f)
                .Click(0.035f, Crack * 1.2f, 0.1f)
                .Echo(0.085f + Tail * 0.06f, 0.16f);
    }
}
