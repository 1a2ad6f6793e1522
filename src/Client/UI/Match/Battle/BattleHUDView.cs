/*
 * Lays out the battle display and exposes its parts through interfaces, so that the presenter can
 * give each part a presenter of its own. The view holds no match state: it raises an event for the
 * pause button, swaps the panel of the match mode on request, and switches the touch pad on and
 * off. All parts but that panel are created in the constructor and live as long as the view.
 */
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Client.NewUI.Common;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Client.Weapons;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

/// <summary>
/// What the presenter may use of the display. The parts are ready as soon as the view is
/// constructed, whereas the mode's panel exists only after CreateMatchModeView.
/// </summary>
public interface IBattleHUDView : IView
{
    event Action? SettingsButtonClicked;

    ICrosshairView CrosshairView { get; }
    IFullScreenEffectsView FullScreenEffectsView { get; }
    IBattleHUDAimDoubleTapAreaView BattleHUDAimDoubleTapAreaView { get; }
    IBattleHUDCharacterStatusFrameView BattleHUDCharacterStatusFrameView { get; }
    IBattleHUDCharacterControlsView BattleHUDCharacterControlsView { get; }
    IBattleMatchResultView BattleMatchResultView { get; }
    IBattleHUDNotificationView NotificationView { get; }
    IBattleHUDMatchModeInfoView MatchModeInfoView { get; }
    BattleLogView BattleLogView { get; }
    INetworkDetailedStatusBarView NetworkStatusBarView { get; }
    IBattleHUDMatchStatsButtonView MatchStatsButtonView { get; }
    /// <summary>
    /// Handed back to the presenter, which passes it to the notifications model.
    /// </summary>
    GameVisualSettings GameVisualSettings { get; }

    /// <summary>Replaces the panel of the match's mode.</summary>
    T CreateMatchModeView<T>()
        where T : class, IMatchModeView;
    /// <summary>
    /// Does nothing when there is no panel.
    /// </summary>
    void RemoveMatchModeView();

    /// <summary>The keyboard and the mouse follow the touch pad.</summary>
    void SetTouchpadEnabled(bool isEnabled);
}

/// <summary>Everything over the scene while the player is alive. The parts keep to the edges, apart from the crosshair.</summary>
public sealed class BattleHUDView : View, IBattleHUDView
{
    private const float TopMargin = 28;

    /// <summary>
    /// Reports movement under the mouse's axis names, so look input can be read the same way from
    /// either. It starts disabled and waits for SetTouchpadEnabled.
    /// </summary>
    private readonly TouchPad touchPad = new()
    {
        HorizontalAxisName = InputController.MouseXInput,
        VerticalAxisName = InputController.MouseYInput,
        Enabled = false,
    };
    /// <summary>
    /// Holds the mode's panel and nothing else, which lets RemoveMatchModeView clear all its
    /// children. It is added at a fixed place among the parts, so a panel created later still takes
    /// that place.
    /// </summary>
    private readonly Element matchModeDisplayRoot;

    public BattleHUDView(GameVisualSettings gameVisualSettings, WeaponsConfig weaponsConfig)
    {
        GameVisualSettings = gameVisualSettings;
        // The pad fills the screen and goes in ahead of the other parts. Keep it first, so that
        // they come after it in the order of children.
        this.Fill().With(touchPad.Fill());
        // Fill stretches the area over the whole view; moving the lower anchor to the bottom
        // centre then leaves only the right half.
        BattleHUDAimDoubleTapAreaView = Add(
            new BattleHUDAimDoubleTapAreaView(gameVisualSettings).Fill().Set(area => area.AnchorMin = Anchor.Bottom)
        );
        CrosshairView = Add(new CrosshairView(gameVisualSettings, weaponsConfig));
        FullScreenEffectsView = Add(new BattleHUDFullScreenEffectsView());
        BattleHUDCharacterStatusFrameView = Add(
            new BattleHUDCharacterStatusFrameView().At(Anchor.BottomLeft, Space.Edge, Space.Edge)
        );
        BattleHUDCharacterControlsView = Add(new BattleHUDCharacterControlsView());
        matchModeDisplayRoot = Add(Kit.Group().Named("MatchMode").Fill());
        BattleLogView = Add(new BattleLogView(gameVisualSettings));
        NotificationView = Add(new BattleHUDNotificationView(gameVisualSettings));
        // Hidden until a presenter shows it, which happens only at the start of a match.
        MatchModeInfoView = Add(new BattleHUDMatchModeInfoView().Hidden());
        // The corner row is built in one expression, so As hands out the two nested views for the
        // properties below. The pause lambda reads the event at the moment of the click, which
        // lets the presenter subscribe after construction. Escape works the pause button and Tab
        // the statistics button.
        Add(
            Kit.Row(
                    Kit.IconButton("pause", () => SettingsButtonClicked?.Invoke())
                        .Set(button => button.Color = Palette.Glass)
                        .WorkedBy(Key.Escape),
                    new BattleHUDMatchStatsButtonView()
                        .Set(view => view.Button.WorkedBy(Key.Tab))
                        .As(out var matchResultButtonView),
                    Kit.Row(new NetworkDetailedStatusBarView().As(out var networkStatusBarView)).Pad(new(14, 0))
                )
                .At(Anchor.TopLeft, Space.Edge, -TopMargin)
        );
        (MatchStatsButtonView, NetworkStatusBarView) = (matchResultButtonView, networkStatusBarView);
        BattleMatchResultView = Add(new BattleMatchResultView());
        // Takes the same pad, so enabling or disabling that pad governs all three kinds of input.
        Add(new KeyboardAndMouse(touchPad));
    }

    public event Action? SettingsButtonClicked;

    public ICrosshairView CrosshairView { get; }
    public IFullScreenEffectsView FullScreenEffectsView { get; }
    public IBattleHUDAimDoubleTapAreaView BattleHUDAimDoubleTapAreaView { get; }
    public IBattleHUDCharacterStatusFrameView BattleHUDCharacterStatusFrameView { get; }
    public IBattleHUDCharacterControlsView BattleHUDCharacterControlsView { get; }
    public IBattleMatchResultView BattleMatchResultView { get; }
    public IBattleHUDNotificationView NotificationView { get; }
    public IBattleHUDMatchModeInfoView MatchModeInfoView { get; }
    public BattleLogView BattleLogView { get; }
    public INetworkDetailedStatusBarView NetworkStatusBarView { get; }
    public IBattleHUDMatchStatsButtonView MatchStatsButtonView { get; }
    public GameVisualSettings GameVisualSettings { get; }

    /// <summary>
    /// Clears the old panel first, so that the root never holds two modes at once. The factory
    /// picks the panel from the interface asked for and puts it under the root.
    /// </summary>
    public T CreateMatchModeView<T>()
        where T : class, IMatchModeView
    {
        RemoveMatchModeView();
        return GameModeViewsFactory.Shipped.CreateMatchModeView<T>(matchModeDisplayRoot);
    }

    public void RemoveMatchModeView()
    {
        // Loops over a copy, because discarding a panel can change the list of children being
        // read.
        foreach (var panel in matchModeDisplayRoot.Children.ToArray())
            panel.Discard();
    }

    public void SetTouchpadEnabled(bool isEnabled) => touchPad.Enabled = isEnabled;
}
