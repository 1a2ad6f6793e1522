namespace Tarnvale.Common.Realtime.Data;

/// <summary>
/// Lends out records for moves and shots, which come with every tick, so that a server need not allocate them.
/// <see cref="Reset"/> takes them all back, and they are overwritten from then on.
/// </summary>
public sealed class CommandStore
{
    private readonly List<MoveCommandData> moves = [];
    private readonly List<AttackCommandData> attacks = [];
    private int lentMoves;
    private int lentAttacks;

    /// <summary>An equal command that lasts until this store is reset, whichever store lent the given one.</summary>
    public IGameCommandData Keep(IGameCommandData command)
    {
        if (command is MoveCommandData move)
            return Move(move.ActorId, move.Transform);
        if (command is not AttackCommandData attack)
            return command;

        var copy = Attack(attack.ActorId);
        copy.Shots.AddRange(attack.Shots.Span);
        return copy;
    }

    public void Reset() => (lentMoves, lentAttacks) = (0, 0);

    internal MoveCommandData Move(EntityId actor, in TransformComponent transform)
    {
        if (lentMoves == moves.Count)
            moves.Add(new MoveCommandData(actor, transform));
        var move = moves[lentMoves++];
        (move.ActorId, move.Transform) = (actor, transform);
        return move;
    }

    /// <summary>Without shots, for the caller to add.</summary>
    internal AttackCommandData Attack(EntityId actor)
    {
        if (lentAttacks == attacks.Count)
            attacks.Add(new AttackCommandData(actor, []));
        var attack = attacks[lentAttacks++];
        attack.ActorId = actor;
        attack.Shots.Clear();
        return attack;
    }
}
