/*
 * Splits what a system may need from its host into small interfaces, which the execution contexts
 * combine so that each system sees only the parts its context lists.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Common.Realtime.Systems.Contexts;

namespace Tarnvale.Common.Realtime.Systems.ContextComponents;

public interface ITickerContextComponent
{
    ITicker Ticker { get; }
}

public interface IGameContextComponent
{
    IGame Game { get; }
}

public interface IResultContextComponent
{
    ExecutionContextResult Result { get; }
}

public interface IOwnedPlayerContextComponent
{
    IOwnedPlayer Player { get; }
}

public interface ICommandContextComponent
{
    /// <summary>
    /// Null when no command is being handled, so a command system must run with one set.
    /// </summary>
    IGameCommandData? Command { get; }

    /// <summary>Null when there is no command; a command of another kind is an invalid cast.</summary>
    T? GetCommand<T>()
        where T : class, IGameCommandData;
}

public interface IMatchModeInfoContextComponent
{
    IMatchModeInfo ModeInfo { get; }
}
