/*
 * Builds the name-change dialog: the view is added to the screen, and a presenter registered for
 * disposal joins it to the metagame.
 */
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class ChangeNameScreen : BaseScreen<ChangeNameScreenContext>
{
    protected override void Create(ChangeNameScreenContext context, Action? closeAction)
    {
        base.Create(context, closeAction);
        AddDisposablePresenter(
            new ChangeNamePresenter(Add(new ChangeNameView()), context.Model.MetaGame, context.ScreensController)
        );
    }
}
