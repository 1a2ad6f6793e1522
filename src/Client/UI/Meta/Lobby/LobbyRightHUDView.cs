/*
 * Stacks the tiles on the right edge of the lobby in the order in which the constructor adds them,
 * starting with the league tile. It makes the tiles and exposes them through interfaces; where a
 * click leads is up to the presenters.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ILobbyRightHUDView : IView
{
    IBattlePassButtonView BattlePassButton { get; }
    ILobbyTileButtonView EventButton { get; }
    ILobbyTileButtonView InventoryButton { get; }
    IOfferButtonView OfferButton { get; }
    IQuestsButtonView QuestsButton { get; }
    ILeagueButtonView LeaqueView { get; }
}

public sealed class LobbyRightHUDView : View, ILobbyRightHUDView
{
    private const float TileWidth = 460;
    private const float TileHeight = 104;

    public LobbyRightHUDView()
    {
        // The offsets are negative because they run inwards from the top right corner.
        this.Wide(TileWidth)
            .At(Anchor.TopRight, -Space.Edge - Space.S, -Space.Header - Space.XL)
            .AsColumn()
            .SlidesIn(300, 0);
        // Gets a width alone, as it sets its own height of 184 and AddTile would make it 104.
        LeaqueView = Add(new LeagueButtonView().Wide(TileWidth));
        InventoryButton = AddTile(new LobbyTileButtonView("Lobby/Button_Inventory", "tile_inventory"));
        QuestsButton = AddTile(new QuestsButtonView());
        OfferButton = AddTile(new OfferButtonView());
        BattlePassButton = AddTile(new BattlePassButtonView());
        // There are no events yet, so nothing shows this tile.
        EventButton = AddTile(new LobbyTileButtonView("Lobby/Button_Event", "flag").Hidden());
    }

    public IBattlePassButtonView BattlePassButton { get; }
    public ILobbyTileButtonView EventButton { get; }
    public ILobbyTileButtonView InventoryButton { get; }
    public IOfferButtonView OfferButton { get; }
    public IQuestsButtonView QuestsButton { get; }
    public ILeagueButtonView LeaqueView { get; }

    /// <summary>
    /// Returns the tile's own type, so that the result fits the narrower interface of its property
    /// without a cast.
    /// </summary>
    private T AddTile<T>(T tile)
        where T : LobbyTileButtonView => Add(tile.Size(TileWidth, TileHeight));
}
