/*
 * Builds the column on the left edge of the lobby, with the shop and chests posters and a gear
 * button in the bottom corner.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ILobbyLeftHUDView : IView
{
    event Action? SettingsButtonClicked;

    ILobbyTileButtonView ShopButton { get; }
    ILobbyTileButtonView ChestsButton { get; }
}

public sealed class LobbyLeftHUDView : View, ILobbyLeftHUDView
{
    public LobbyLeftHUDView()
    {
        this.DockLeft(380, new(Space.Edge, Space.Header + Space.XL, 0, Space.Edge))
            .AsColumn()
            .Gap(Space.L)
            .SlidesIn(-300, 0);
        ShopButton = Add(new PosterTileView("Lobby/Button_Shop", "gold_pile_3", Palette.Green));
        ChestsButton = Add(new PosterTileView("Lobby/Button_Chests", "chest_epic", Palette.Violet));
        // The gear is no tile, so its click goes out through the view's own event, while the
        // posters are exposed and raise theirs themselves.
        Add(Kit.IconButton("gear", () => SettingsButtonClicked?.Invoke(), 88).At(Anchor.BottomLeft));
    }

    public event Action? SettingsButtonClicked;

    public ILobbyTileButtonView ShopButton { get; }
    public ILobbyTileButtonView ChestsButton { get; }
}
