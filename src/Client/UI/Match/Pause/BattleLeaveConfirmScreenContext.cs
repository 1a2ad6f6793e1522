/*
 * Carries what the leave dialog needs, with the room supplied by the caller and the rest left to
 * Build.
 */
using Tarnvale.Client.Realtime;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// Holds the factory of the pause context, not the context itself: the two pop-ups lead to each
/// other, so each context is made only when it is needed.
/// </summary>
public sealed record BattleLeaveConfirmScreenContext(
    IScreensController ScreensController,
    BattlePauseScreenContextFactory BattlePauseScreenContextFactory,
    Room Room
);

public sealed class BattleLeaveConfirmScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<BattleLeaveConfirmScreenContext>(services)
{
    public BattleLeaveConfirmScreenContext Create(Room room) => Build(room);
}
