/*
 * Puts a new RanksProgressView on the screen and hands its presenter to the base class as a
 * disposable, so that the presenter's clean-up runs with the screen's.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class RanksProgressScreen : BaseScreen<RanksProgressScreenContext>
{
    protected override void Create(RanksProgressScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new RanksProgressPresenter(Add(new RanksProgressView()), context));
    }
}
