/*
 * Reports when a button goes down and up, and adds a release of its own when focus or pause
 * changes. Focus is polled in Update, while pause comes from an event that is followed only while
 * the view is enabled. Both paths end in ReleaseOnChange, which compares with the last known
 * value.
 */
using Tarnvale.Client.NewUI.Controls;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDMatchStatsButtonView : IView
{
    event Action? PressedEvent;
    event Action? ReleasedEvent;
}

/// <summary>Is held to see the scoreboard. Leaving the game lets go of it, because the release would never arrive.</summary>
public sealed class BattleHUDMatchStatsButtonView : View, IBattleHUDMatchStatsButtonView, IUpdatable
{
    private readonly Display display = Display.Current;
    private bool actualPauseStatus;
    private bool actualFocusStatus;

    public BattleHUDMatchStatsButtonView()
    {
        // Starts from the real state, so that the first Update does not take an unfocused start
        // for a change.
        actualFocusStatus = display.HasFocus;
        Button = this.Size(90, 72).Add(new HoldButton().Fill().Named("MatchStats"));
        Kit.Face(Button, Palette.Glass, Kit.Icon("team", 40)).Pad(0);
        Button.OnDown += () => PressedEvent?.Invoke();
        Button.OnUp += () => ReleasedEvent?.Invoke();
    }

    public event Action? PressedEvent;
    public event Action? ReleasedEvent;

    public HoldButton Button { get; }

    public void Update() => ReleaseOnChange(ref actualFocusStatus, display.HasFocus);

    protected override void OnEnabled() => display.PauseChanged += OnApplicationPause;

    protected override void OnDisabled() => display.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool isPaused) => ReleaseOnChange(ref actualPauseStatus, isPaused);

    /// <summary>
    /// Reacts to a change in either direction, held or not, so listeners must accept a release that
    /// had no press.
    /// </summary>
    private void ReleaseOnChange(ref bool known, bool actual)
    {
        if (known == actual)
            return;
        known = actual;
        ReleasedEvent?.Invoke();
    }
}
