/*
 * Lays out the leave dialog and turns its two buttons into events, leaving the consequences to the
 * presenter.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleLeaveConfirmView : IView
{
    event Action? LeaveYesButtonClicked;
    event Action? LeaveNoButtonClicked;
}

public sealed class BattleLeaveConfirmView : View, IBattleLeaveConfirmView
{
    /// <summary>
    /// The lambdas read the events at the click, so handlers can be attached after construction,
    /// and a click without any does nothing. Esc sits on No, so pressing it leads back to the pause
    /// menu and does not leave the match.
    /// </summary>
    public BattleLeaveConfirmView() =>
        this.Fill()
            .With(
                Kit.Dialog(
                    Kit.Title("Battle/Leave_Title"),
                    Kit.Body("Battle/Leave_Description"),
                    Kit.Row(
                            Kit.Button("Common/No", () => LeaveNoButtonClicked?.Invoke()).With(new EscapeShortcut()),
                            Kit.DangerButton("Common/Yes", () => LeaveYesButtonClicked?.Invoke(), "exit")
                        )
                        .Gap(Space.L)
                )
            );

    public event Action? LeaveYesButtonClicked;
    public event Action? LeaveNoButtonClicked;
}
