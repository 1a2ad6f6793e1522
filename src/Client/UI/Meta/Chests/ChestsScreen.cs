/*
 * Builds the chest pop-up: adds its view and registers for disposal a presenter that starts
 * opening the chest when constructed.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class ChestsScreen : BaseScreen<ChestsScreenContext>
{
    protected override void Create(ChestsScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new ChestsPresenter(Add(new ChestsView()), context, new ChestIconsFactory()));
    }
}
