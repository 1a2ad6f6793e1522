/*
 * Binds interface events, and those battle cues meant for the local player alone, to synthesized
 * sounds. All of them are made with Signal, which is given no range, unlike the world sounds in
 * BattleSounds that use Placed. Define needs the bank and nothing else, and the bindings do not
 * depend on each other's order.
 */
using Tarnvale.Client.Match.Audio;
using static Tarnvale.Client.Match.Audio.AudioKeys;

namespace Tarnvale.Content.Sounds;

internal static class InterfaceSounds
{
    public static void Define(SoundBank bank)
    {
        // Kept very short, 0.1 of tone in a 0.12 sound, since clicks can follow each other
        // quickly.
        bank.On(
            UI.GuiLobbyClickDefault,
            bank.Signal(
                0.12f,
                0.22f,
                s => s.Tone(0, 0.1f, 880, 520, 1, Wave.Triangle).Noise(0, 0.02f, 3500, 2500, 0.25f)
            )
        );
        bank.On(UI.GuiLobbySelect, bank.Signal(0.4f, 0.28f, s => s.Click(0, 2600, 0.3f).Chime(660, 0.06f, 0.3f, 0, 7)));
        // The chime climbs a major chord over an octave and a half, from 0 to 19 semitones, while
        // the noise beneath swells slowly with an attack of 0.35. The low tone and click at the
        // start stand for the lid.
        bank.On(
            UI.GuiLobbyChestOpen,
            bank.Signal(
                1.8f,
                0.45f,
                s =>
                    s.Tone(0, 0.3f, 150, 60, 1)
                        .Click(0, 1400, 0.7f)
                        .Noise(0.05f, 1.2f, 1500, 7000, 0.16f, attack: 0.35f)
                        .Chime(523, 0.085f, 0.9f, 0, 4, 7, 12, 16, 19)
                        .Echo(0.16f, 0.3f)
            )
        );
        bank.On(
            UI.GuiGameplayNotification,
            bank.Signal(0.9f, 0.32f, s => s.Chime(587, 0.1f, 0.55f, 0, 5, 12).Echo(0.13f, 0.25f))
        );
        // The second chime note lies six semitones below the first, at about 277 Hz, an uneasy
        // interval that marks bad news. The saw tone starts at 0.16, the same as the chime's
        // spacing, and at 139 it lies an octave under that note. Change these numbers together.
        bank.On(
            UI.GuiGameplayNotificationNegative,
            bank.Signal(
                0.9f,
                0.3f,
                s => s.Chime(392, 0.16f, 0.6f, 0, -6).Tone(0.16f, 0.6f, 139, 131, 0.4f, Wave.Saw, brightness: 700)
            )
        );
        // The second ring comes 0.07 later and a fifth higher, 1976 against 1319, and ends at 0.77
        // inside the 0.8 allowed.
        bank.On(
            UI.GuiGameplayNotificationKill,
            bank.Signal(
                0.8f,
                0.42f,
                s => s.Tone(0, 0.2f, 180, 60, 0.9f).Ring(0, 0.6f, 1319, 0.5f).Ring(0.07f, 0.7f, 1976, 0.4f)
            )
        );
        // One sound serves both outcomes, so it is kept neutral; the result music in Music tells a
        // win from a loss.
        bank.On(
            UI.GuiGameplayNotificationWinLose,
            bank.Signal(
                2.2f,
                0.5f,
                s =>
                    s.Tone(0, 1.6f, 110, 41, 1)
                        .Noise(0, 1.8f, 4000, 300, 0.4f, Band.Low)
                        .Ring(0, 2, 220, 0.4f)
                        .Echo(0.22f, 0.3f)
            )
        );
        bank.On(
            AudioKeys.Effects.LocalOnly.CriticalDealed,
            bank.Signal(0.25f, 0.35f, s => s.Ring(0, 0.22f, 2100, 1).Noise(0, 0.02f, 5000, 4000, 0.4f))
        );

        // The first hit taken and low health share this event.
        bank.On(
            AudioKeys.Effects.LocalOnly.LowHealth,
            bank.Signal(
                0.6f,
                0.5f,
                s =>
                    s.Tone(0, 0.25f, 95, 48, 1)
                        .Tone(0.22f, 0.3f, 80, 42, 0.8f)
                        .Noise(0, 0.12f, 500, 150, 0.3f, Band.Low)
                        .Drive(1.6f)
            )
        );
        // The tone sinks from 330 to 55 over 1.4 of the 1.6 allowed.
        bank.On(
            AudioKeys.Effects.LocalOnly.Death,
            bank.Signal(
                1.6f,
                0.45f,
                s =>
                    s.Tone(0, 1.4f, 330, 55, 0.5f, Wave.Saw, brightness: 900)
                        .Tone(0, 0.5f, 120, 40, 1)
                        .Noise(0, 0.9f, 1800, 120, 0.35f, Band.Low)
                        .Echo(0.2f, 0.3f)
            )
        );
    }
}
