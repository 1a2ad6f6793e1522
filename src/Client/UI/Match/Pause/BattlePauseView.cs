/*
 * Lays out the pause menu and reports its three buttons as events.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattlePauseView : IView
{
    event Action? LeaveButtonClicked;
    event Action? SettingsButtonClicked;
    event Action? ResumeButtonClicked;
}

public sealed class BattlePauseView : View, IBattlePauseView
{
    /// <summary>
    /// Esc is tied to Resume, so the key that opens this menu from the prebattle bar also closes
    /// it. EscapeShortcut clicks only in LateUpdate, which keeps one press from doing both. The
    /// events are read at the click, and one without handlers is ignored.
    /// </summary>
    public BattlePauseView() =>
        this.Fill()
            .With(
                Kit.Dialog(
                    640,
                    Kit.Column(Kit.Title("Battle/Pause_Title"), Kit.Body("Battle/Pause_Description")).Gap(Space.S),
                    Kit.Column(
                            Kit.MainButton("Battle/Pause_Resume", () => ResumeButtonClicked?.Invoke(), "play")
                                .With(new EscapeShortcut()),
                            Kit.Button("Battle/Pause_Settings", () => SettingsButtonClicked?.Invoke(), "gear"),
                            Kit.Button("Battle/Pause_Leave", () => LeaveButtonClicked?.Invoke(), "exit")
                        )
                        .Gap(Space.L)
                )
            );

    public event Action? LeaveButtonClicked;
    public event Action? SettingsButtonClicked;
    public event Action? ResumeButtonClicked;
}
