/*
 * Applies the owning player's move command to their transform.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.Commands;

/// <summary>Takes the transform as sent: movement is decided by the client.</summary>
public class MovePlayerCommandSystem() : OwnedPlayerCommandSystemBase(SimulationDataCode.Move)
{
    public override bool Execute(IOwnedPlayerCommandExecutionContext context)
    {
        var player = context.Player;
        // Set before the checks, so even a move refused for death or stun marks the transform as
        // confirmed.
        player.TransformConfirmed.IsConfirmed = true;
        if (player.IsDead || player.IsStunned)
            return false;

        var transform = context.GetCommand<MoveCommandData>()!.Transform;
        // A rooted player keeps their position but can still turn.
        if (!player.IsRooted)
            player.Transform.Position = transform.Position;
        player.Transform.Rotation = transform.Rotation;
        return true;
    }
}
