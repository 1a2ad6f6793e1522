/*
 * Plays the trap's opening so that it ends as the mine arms, and answers trigger entries with a
 * command for players outside its team.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Animation;

namespace Tarnvale.Client.Match.Entities;

/// <summary>Opens its jaws in the time that it takes to arm.</summary>
/// <param name="animator">Its opening clip is a second long.</param>
public sealed class TrapMineView(Animator animator) : MineView
{
    public const string OpenTrigger = "Open";
    public const string DefaultTrigger = "Default";

    private const float ShortestOpening = 0.1f;

    protected override string PlacingSound => AudioKeys.Effects.TrapMineStart;

    public override void Setup(GameBase game, IOwnedEntity entity, bool isAlly)
    {
        base.Setup(game, entity, isAlly);
        // Needs base.Setup to have stored the game and the arming tick. Two seconds to go give
        // speed 0.5; a mine already armed has zero or negative ticks, is held at 0.1 seconds and
        // opens at speed 10.
        animator.Speed = 1 / MathF.Max(ShortestOpening, Constants.ToSeconds(TicksUntilActive));
        animator.SetTrigger(OpenTrigger);
    }

    public override void ResetView()
    {
        base.ResetView();
        animator.SetTrigger(DefaultTrigger);
    }

    protected override IMineExplosionCommandData? CommandFor(IPlayer player, bool isOfMinesTeam) =>
        isOfMinesTeam ? null : new TrapMineExplosionCommandData(player.Id, EntityId);
}
