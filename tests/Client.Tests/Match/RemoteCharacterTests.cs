/*
 * Plays a fight on a firing range, first with the player as shooter and then as victim, to check
 * the enemy's status bar and what the player sees after being killed. The cheat and the hits need
 * time to arrive, so each step waits for its effect before the next begins.
 */
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Tests.Weapons;
using Tarnvale.Client.UI.Match;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Playtest;

namespace Tarnvale.Client.Tests.Match;

public sealed class RemoteCharacterTests
{
    [Fact]
    public void An_enemys_bar_shows_for_three_seconds_after_a_hit_and_its_victim_is_shown_its_face()
    {
        using var range = new FiringRange(WeaponName.MachinegunLMG);
        var rig = range.Rig;
        range.PlaceEnemy(ahead: 8);
        var bar = range.Target.Object.FindInChildren<CharacterStatusBarView>(includeInactive: true)!.Object;
        Assert.Equal((false, Layers.EnemyAimAssist), (bar.ActiveSelf, range.Target.AimAssistantTarget.Object.Layer));

        range.Attack(() => range.Body);
        Assert.True(bar.ActiveSelf);
        // Just over the three seconds for which the bar stays after a hit.
        rig.Run(3.1f);
        Assert.False(bar.ActiveSelf);

        // Kept in a variable, because the rig no longer has a local character once the victim is
        // dead and the respawn screen is up.
        var victim = range.Shooter;
        rig.Cheat(CheatType.OneHp);
        // The enemy may attack only after the low health has arrived, so that a hit is sure to
        // kill.
        rig.Until(() => victim.Model.Health.Health <= 1);
        range.Enemy.Script = () => range.EnemyAttacks(hits: true);
        rig.Until(() => victim.IsDead);
        rig.WaitFor<RespawnScreen>();
        Assert.NotNull(Camera.Active!.Object.Find<DeathCamera>());
        Assert.Null(rig.LocalCharacter);
    }
}
