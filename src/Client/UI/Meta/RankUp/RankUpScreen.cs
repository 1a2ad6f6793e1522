/*
 * Opens the rank-up pop-up by giving a new view, the whole context and a new icon factory to
 * RankUpPresenter.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class RankUpScreen : BaseScreen<RankUpScreenContext>
{
    protected override void Create(RankUpScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new RankUpPresenter(Add(new RankUpView()), context, new RewardContentIconsFactory()));
    }
}
