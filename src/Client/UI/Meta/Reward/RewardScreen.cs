/*
 * Shows a reward by adding a RewardView to the screen and registering a RewardPresenter that
 * drives it from the context.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class RewardScreen : BaseScreen<RewardScreenContext>
{
    protected override void Create(RewardScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new RewardPresenter(Add(new RewardView()), context));
    }
}
