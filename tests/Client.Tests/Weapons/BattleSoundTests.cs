/*
 * Records the game's sound on a firing range and requires steps, shots and an enemy's hit each to
 * peak above the quiet level yet below full scale. The watch for unknown sound events starts
 * before the range, so it covers the range's setup too.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Common;
using Tarnvale.Engine.Input;
using Tarnvale.Playtest;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Weapons;

public sealed class BattleSoundTests
{
    [Fact]
    public void Steps_shots_and_hits_stand_out_from_the_quiet_and_nothing_clips()
    {
        using var unknown = new UnknownSoundEvents();
        using var range = new FiringRange(WeaponName.MachinegunLMG);
        var rig = range.Rig;
        using var recorder = new SoundRecorder(rig);
        GameSettings.MusicOnToggle(false);
        range.PlaceEnemy(ahead: 30);
        rig.Run(3);

        var quiet = recorder.PeakDuring(() => rig.Run(1));
        Action[] noises =
        [
            () => rig.Hold(Key.W),
            () => rig.Hold(MouseButton.Left),
            () => range.EnemyAttacks(hits: true),
        ];
        foreach (var noise in noises)
        {
            noise();
            Assert.InRange(recorder.PeakDuring(() => rig.Run(1)), quiet + 0.03f, 0.99f);
            // Both inputs are released whichever noise ran, and three seconds let the sound fade
            // before the next measurement.
            rig.Hold(Key.W, held: false);
            rig.Hold(MouseButton.Left, held: false);
            rig.Run(3);
        }

        Assert.Empty(unknown.Warnings);
    }
}
