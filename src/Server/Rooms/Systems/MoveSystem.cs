/*
 * Runs the shared move command and, only if it was executed, clamps the fighter's transform right
 * after it.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Commands;
using Tarnvale.Common.Realtime.Systems.Contracts;

namespace Tarnvale.Server.Rooms.Systems;

internal sealed class MoveSystem : MovePlayerCommandSystem, IEntitySystemExecutedEvent<MatchContext>
{
    public void OnExecuted(MatchContext context) => context.Fighter.Transform.Clamp();
}
