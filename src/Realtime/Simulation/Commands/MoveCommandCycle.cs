namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Lends the move commands of one actor, one a tick, so that a steady run allocates none. A batch repeats a command
/// for <see cref="Constants.CommandsResendCountMax"/> ticks; one more is kept, so that none is overwritten while a
/// batch may still send it or compare the next against it.
/// </summary>
public sealed class MoveCommandCycle(EntityId actor)
{
    private readonly MoveCommandData[] commands =
    [
        .. Enumerable.Range(0, Constants.CommandsResendCountMax + 1).Select(_ => new MoveCommandData(actor, default)),
    ];
    private int next;

    /// <summary>The oldest command, overwritten.</summary>
    public MoveCommandData Next(in TransformComponent transform)
    {
        var command = commands[next];
        next = (next + 1) % commands.Length;
        command.Transform = transform;
        return command;
    }
}
