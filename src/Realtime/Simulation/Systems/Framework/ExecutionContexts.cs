using Tarnvale.Common.Realtime.Systems.ContextComponents;

namespace Tarnvale.Common.Realtime.Systems.Contexts;

public interface IOwnedPlayerExecutionContext
    : ITickerContextComponent,
        IResultContextComponent,
        IOwnedPlayerContextComponent,
        IGameContextComponent;

public interface IOwnedPlayerCommandExecutionContext
    : ITickerContextComponent,
        IGameContextComponent,
        IResultContextComponent,
        IOwnedPlayerContextComponent,
        ICommandContextComponent;

/// <summary>Lets a host hand its own context to a hook beside the shared one.</summary>
public class MultiExecutionContext<TFirst, TSecond>
{
    public TFirst First { get; set; } = default!;
    public TSecond Second { get; set; } = default!;
}
