/*
 * Puts up the loading view under a presenter that does nothing but show it. The context is an
 * empty record, since the screen takes no input.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Match;

public sealed record EmptyScreenContext;

public sealed class EmptyScreenContextFactory
{
    public EmptyScreenContext Create() => new();
}

public sealed class LoadingScreen : BaseScreen<EmptyScreenContext>
{
    protected override void Create(EmptyScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new LoadingPresenter(Add(new LoadingView())));
    }
}

public sealed class LoadingPresenter : BasePresenter<IView>
{
    public LoadingPresenter(IView view)
        : base(view) => view.Show();
}
