/*
 * Builds the lobby by adding a new view to the screen and handing it, with the context, to a
 * presenter.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class LobbyScreen : BaseScreen<LobbyScreenContext>
{
    protected override void Create(LobbyScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new LobbyPresenter(Add(new LobbyView()), context));
    }
}
