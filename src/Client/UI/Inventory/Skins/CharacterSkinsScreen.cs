/*
 * Opens the skins page. The factory builds the context from the services, and the screen's Create
 * adds a new view to itself and registers the root presenter for disposal.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Meta;

namespace Tarnvale.Client.UI.Inventory;

public sealed record CharacterSkinsScreenContext(
    IScreensController ScreensController,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    CharacterCreator CharacterCreator,
    Main Model,
    ShopScreenContextFactory ShopScreenContextFactory
) : IInventoryPageContext;

public sealed class CharacterSkinsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<CharacterSkinsScreenContext>(services)
{
    public CharacterSkinsScreenContext Create() => Build();
}

public sealed class CharacterSkinsScreen : BaseScreen<CharacterSkinsScreenContext>
{
    protected override void Create(CharacterSkinsScreenContext context, Action? closeAction)
    {
        // Goes first, since the presenter made next builds the whole page in its constructor.
        base.Create(context, closeAction);
        AddDisposablePresenter(new CharacterSkinsPresenter(Add(new CharacterSkinsView()), context));
    }
}
