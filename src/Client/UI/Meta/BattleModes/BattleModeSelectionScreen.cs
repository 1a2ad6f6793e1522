using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class BattleModeSelectionScreen : BaseScreen<BattleModeSelectionScreenContext>
{
    protected override void Create(BattleModeSelectionScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(new BattleModeSelectionPresenter(Add(new BattleModeSelectionView()), context));
    }
}
