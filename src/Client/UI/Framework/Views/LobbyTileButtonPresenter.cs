/*
 * Connects a lobby tile to its click action and runs the tile's attention badge as a nested
 * presenter.
 */
using Tarnvale.Client.NewUI.AttentionIndication;

namespace Tarnvale.Client.UI.Framework;

public sealed class LobbyTileButtonPresenter : BasePresenter<ILobbyTileButtonView>
{
    public LobbyTileButtonPresenter(
        ILobbyTileButtonView view,
        Action? clickAction,
        IAttentionSource attentionSource,
        AttentionTargetIdentity attentionTargetIdentity
    )
        : base(view)
    {
        // The wrapper lets a tile have no action: with null, a click does nothing.
        Listen(
            handler => view.ClickedEvent += handler,
            handler => view.ClickedEvent -= handler,
            () => clickAction?.Invoke()
        );
        Nest(new AttentionMarkerPresenter(view.AttentionMarkerView, attentionTargetIdentity, attentionSource));
        ShowView();
    }
}
