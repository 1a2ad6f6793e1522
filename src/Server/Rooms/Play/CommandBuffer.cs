using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>One actor's commands for the ticks to come: at most one of each kind for each tick.</summary>
public sealed class CommandBuffer
{
    private static readonly int CodeCount = (int)Enum.GetValues<SimulationDataCode>().Max() + 1;
    private static readonly int TickCount = Constants.MaxClientCommandTickOffset + 1;

    private readonly IGameCommandData?[] slots = new IGameCommandData?[TickCount * CodeCount];
    private readonly CommandStore[] stores = [.. Enumerable.Range(0, TickCount).Select(_ => new CommandStore())];

    /// <summary>Ignores a repeat, and a command whose tick has been played or lies too far ahead.</summary>
    public void Add(int tick, IGameCommandData command, int lastPlayedTick)
    {
        if (tick > lastPlayedTick && tick - lastPlayedTick <= Constants.MaxClientCommandTickOffset)
            SlotsOf(tick)[(int)command.Code] ??= stores[tick % TickCount].Keep(command);
    }

    internal IGameCommandData? Find(int tick, SimulationDataCode code) => SlotsOf(tick)[(int)code];

    internal void Clear(int tick)
    {
        SlotsOf(tick).Clear();
        stores[tick % TickCount].Reset();
    }

    private Span<IGameCommandData?> SlotsOf(int tick) => slots.AsSpan(tick % TickCount * CodeCount, CodeCount);
}
