/*
 * Composes four looping pieces from chords and short tune strings and ties them to music events.
 * Define wraps each Piece in a looping sound on the music bus, then binds events so that entering
 * a state fades out every loop and starts its own, while leaving fades out only the loops of that
 * state. Piece.Render does the composing: it walks the half-beats, adding pads, bass, tune and
 * drums to one Synth. Pitches pass through Pitch as semitone offsets.
 */
using Tarnvale.Engine.Audio;
using Keys = Tarnvale.Client.Match.Audio.AudioKeys.Music;

namespace Tarnvale.Content.Sounds;

/// <summary>Quiet loops for the menus. A battle has none: there the player listens for steps.</summary>
internal static class Music
{
    /// <summary>
    /// Used for fading in and for stopping, so a change of music crosses over evenly.
    /// </summary>
    private const float FadeSeconds = 0.8f;

    // Chords are semitones above the A below middle C, root first; a dot in a tune is a rest.
    private static readonly int[] Am = [0, 3, 7],
        F = [-4, 0, 3],
        C = [3, 7, 10],
        G = [-2, 2, 5],
        Dm = [-7, -4, 0],
        E = [-5, -1, 2];

    public static void Define(SoundBank bank)
    {
        // A tune is stretched over the bars by repetition: eight entries fill one bar, while the
        // sixteen of the lobby tune fill two.
        var loading = Loop(bank, new(96, [Am, Am, F, G], "0 . 2 . 1 . 2 .", Drums: 0));
        var lobby = Loop(bank, new(104, [Am, F, C, G, Am, F, Dm, E], "0 . 2 3 . 2 1 . 0 . 2 4 . 3 2 1", Drums: 1));
        var win = Loop(bank, new(120, [C, G, F, G], "0 1 2 3 . 2 3 4", Drums: 1));
        var lose = Loop(bank, new(72, [Am, Dm, F, E], "3 . 2 . 1 . . .", Drums: 0));
        // Enter stops exactly what is listed here, so a new loop must be added or it will keep
        // playing under the others.
        Sound[] all = [loading, lobby, win, lose];

        Enter(Keys.LoadingEnter, loading);
        Enter(Keys.LobbyEnter, lobby);
        Enter(Keys.MatchResultWinEnter, win);
        Enter(Keys.MatchResultLoseOrDrawEnter, lose);
        Exit(Keys.LoadingExit, loading);
        Exit(Keys.LobbyExit, lobby);
        // One exit event covers both results, so it stops both loops whichever was playing.
        Exit(Keys.MatchResultExit, win, lose);
        bank.On(Keys.MuteMusic, cue => cue.SetMuted(SoundBus.Music, true));
        bank.On(Keys.UnmuteMusic, cue => cue.SetMuted(SoundBus.Music, false));

        void Enter(string eventName, Sound loop) =>
            bank.On(
                eventName,
                cue =>
                {
                    // The stop must come first: the list includes the loop about to play, and the
                    // reverse order would fade out what was just started.
                    Stop(cue, all);
                    cue.Play(loop);
                }
            );

        void Exit(string eventName, params Sound[] loops) => bank.On(eventName, cue => Stop(cue, loops));
    }

    private static void Stop(SoundCue cue, Sound[] loops)
    {
        foreach (var loop in loops)
            cue.Stop(loop, FadeSeconds);
    }

    /// <summary>
    /// The piece is rendered inside the callback, so creating the sound does not itself compose the
    /// audio.
    /// </summary>
    private static Sound Loop(SoundBank bank, Piece piece) =>
        bank.Add(
            new(_ => piece.Render())
            {
                Bus = SoundBus.Music,
                Loops = true,
                Volume = 0.24f,
                FadeInSeconds = FadeSeconds,
            }
        );

    /// <summary>
    /// Equal temperament around 220 Hz: 0 gives 220, 12 gives 440 and 3 gives about 261.6. The
    /// float 12f matters, as integer division would flatten all steps within an octave.
    /// </summary>
    private static float Pitch(int semitones) => 220 * MathF.Pow(2, semitones / 12f);

    /// <param name="Bars">One chord to each bar of eight half-beats.</param>
    /// <param name="Tune">A note of the bar's chord for each half-beat, counted upwards from its root; it repeats.</param>
    /// <param name="Drums">Their level.</param>
    private sealed record Piece(int BeatsPerMinute, int[][] Bars, string Tune, float Drums)
    {
        private const int StepsInBar = 8;

        public float[] Render()
        {
            // Seconds in half a beat: 60 / BPM / 2. At 120 BPM a step is 0.25, a bar 2, and the
            // four bars of the win loop 8 seconds.
            var step = 30f / BeatsPerMinute;
            var tune = Tune.Split(' ');
            var synth = new Synth(Bars.Length * StepsInBar * step, seed: 1, loops: true);
            for (var i = 0; i < Bars.Length * StepsInBar; i++)
            {
                var (at, chord, inBar) = (i * step, Bars[i / StepsInBar], i % StepsInBar);
                // Each pad lasts 2.6 bars, so chords overlap into the following bars, and past the
                // end of the piece for the last ones.
                if (inBar == 0)
                    foreach (var note in chord)
                        Pad(synth, at, StepsInBar * step, Pitch(note));
                // The bass plays the chord's root two octaves down, 55 Hz for Am, in an uneven
                // 3-3-2 pattern. Its five steps outlast the gaps, so the notes run into each
                // other.
                if (inBar is 0 or 3 or 6)
                    synth.Tone(
                        at,
                        step * 5,
                        Pitch(chord[0] - 24),
                        Pitch(chord[0] - 24),
                        0.5f,
                        Wave.Saw,
                        attack: 0.01f,
                        brightness: 260
                    );
                // A dot fails to parse and so leaves a rest. So does any other text that is not a
                // number, without an error.
                if (int.TryParse(tune[i % tune.Length], out var degree))
                {
                    // Degrees beyond the chord's three notes wrap into higher octaves, starting
                    // one above the chord. On Am, degree 0 gives 0 + 12, or 440 Hz; degree 4 gives
                    // the second note plus two octaves, 3 + 24 = 27, about 1047 Hz. Chords need at
                    // least three notes and degrees must not be negative.
                    var pitch = Pitch(chord[degree % 3] + 12 * (degree / 3 + 1));
                    synth.Tone(at, step * 4, pitch, pitch, 0.2f, Wave.Triangle, attack: 0.004f, brightness: 3000);
                }
                if (Drums > 0)
                    Beat(synth, at, inBar);
            }
            // The echo is tied to the tempo at one and a half steps, 0.375 seconds at 120 BPM, so
            // it falls between the notes.
            return synth.Echo(step * 1.5f, 0.25f).Finish();
        }

        // Two voices a little out of tune with each other make it breathe.
        private static void Pad(Synth synth, float at, float bar, float pitch) =>
            synth
                .Tone(at, bar * 2.6f, pitch * 0.997f, pitch * 0.997f, 0.11f, Wave.Saw, bar * 0.3f, brightness: 650)
                .Tone(at, bar * 2.6f, pitch * 1.003f, pitch * 1.003f, 0.11f, Wave.Saw, bar * 0.3f, brightness: 650);

        /// <summary>
        /// High ticks mark every half-beat, twice as loud on the odd ones. Low thumps fall on 0, 3
        /// and 4, and the noisier backbeat on 2 and 6. All levels scale with Drums.
        /// </summary>
        private void Beat(Synth synth, float at, int inBar)
        {
            synth.Noise(at, 0.05f, 7000, 7000, Drums * (inBar % 2 == 1 ? 0.06f : 0.03f), Band.High);
            if (inBar is 0 or 3 or 4)
                synth.Tone(at, 0.28f, 120, 38, Drums * 0.6f);
            if (inBar is 2 or 6)
                synth.Noise(at, 0.2f, 2200, 1400, Drums * 0.2f).Tone(at, 0.1f, 210, 160, Drums * 0.2f);
        }
    }
}
