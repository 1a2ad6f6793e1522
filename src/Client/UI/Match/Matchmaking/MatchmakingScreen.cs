/*
 * Opens the wait for a match. The factory builds a context that carries the RealtimeRunBehavior,
 * and the screen passes it to a presenter over a new view, so the presenter can disconnect it on
 * timeout.
 */
using Tarnvale.Client.Networking;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed record MatchmakingScreenContext(RealtimeRunBehavior Model);

public sealed class MatchmakingScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<MatchmakingScreenContext>(services)
{
    public MatchmakingScreenContext Create() => Build();
}

public sealed class MatchmakingScreen : BaseScreen<MatchmakingScreenContext>
{
    protected override void Create(MatchmakingScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new MatchmakingPresenter(Add(new MatchmakingView()), context.Model));
    }
}
