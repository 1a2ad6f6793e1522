/*
 * Lays out the lobby: a backdrop, the character preview, two side panels, a top bar and two
 * buttons in the bottom right corner. The constructor builds the whole tree once and exposes the
 * parts through ILobbyView, so a presenter can drive them without knowing the layout. The view
 * keeps no game state.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ILobbyView : IView
{
    event Action? BattleModeSelectButtonClickedEvent;

    ICharacterPreviewView CharacterPreviewView { get; }
    ILobbyLeftHUDView LeftHUDView { get; }
    ILobbyRightHUDView RightHUDView { get; }
    ITopBarWithProfileView TopHUDView { get; }
    BattleModeSelectButtonView BattleModeSelectButtonView { get; }
    BattleButtonView BattleButtonView { get; }
}

public sealed class LobbyView : View, ILobbyView
{
    // The character stands in the middle of what the two panels leave free.
    private const float StageX = -70;

    public LobbyView()
    {
        // Rays and glow share StageX with the character below, so changing that constant moves the
        // light and the figure together.
        this.Fill()
            .With(
                Kit.Backdrop(Color.Hex(0x3D8BF0)),
                Kit.Rays(Color.Hex(0x8CC4FF, 0.13f), 1250).CenterAt(Anchor.Center, StageX, 40),
                Kit.Glow(Color.Hex(0x7DB8FF, 0.4f), 820).CenterAt(Anchor.Center, StageX, 40)
            );
        CharacterPreviewView = Add(new CharacterPreviewView().Size(820, 930).CenterAt(Anchor.Center, StageX, -30));
        LeftHUDView = Add(new LobbyLeftHUDView());
        RightHUDView = Add(new LobbyRightHUDView());
        TopHUDView = Add(new TopBarWithProfileView());
        BattleButtonView = Add(
            new BattleButtonView().At(Anchor.BottomRight, -Space.Edge - Space.S, Space.Edge).SlidesIn(0, -200)
        );
        // Both buttons are measured from the bottom right corner, and this offset includes the
        // battle button's width. The gap between them is therefore Space.L minus Space.S, and
        // widening the battle button pushes this one left.
        BattleModeSelectButtonView = Add(
            new BattleModeSelectButtonView()
                .At(Anchor.BottomRight, -Space.Edge - Space.L - BattleButtonView.Width, Space.Edge)
                .SlidesIn(0, -200)
        );
        // The event is read at the click, so handlers added after construction are heard too.
        BattleModeSelectButtonView.ClickedEvent += () => BattleModeSelectButtonClickedEvent?.Invoke();
    }

    public event Action? BattleModeSelectButtonClickedEvent;

    public ICharacterPreviewView CharacterPreviewView { get; }
    public ILobbyLeftHUDView LeftHUDView { get; }
    public ILobbyRightHUDView RightHUDView { get; }
    public ITopBarWithProfileView TopHUDView { get; }
    public BattleModeSelectButtonView BattleModeSelectButtonView { get; }
    public BattleButtonView BattleButtonView { get; }
}
