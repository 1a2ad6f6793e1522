using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems;
using Tarnvale.Common.Realtime.Systems.Contexts;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Systems;

/// <summary>The one context of a match. The executors point it at each fighter and command in turn.</summary>
internal sealed class MatchContext(Match match) : IOwnedPlayerExecutionContext, IOwnedPlayerCommandExecutionContext
{
    public Match Match { get; } = match;
    public Fighter Fighter { get; set; } = null!;
    public IGameCommandData? Command { get; set; }
    public ExecutionContextResult Result { get; } = new();

    public ITicker Ticker => Match;
    public IGame Game => Match;
    public IOwnedPlayer Player => Fighter;

    public T? GetCommand<T>()
        where T : class, IGameCommandData => (T?)Command;
}
