/*
 * Lays out the top bar, a clickable title and a gear button with a spacer between them, and
 * reports both as events.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IPrebattleMenuView : IView
{
    event Action? SettingsButtonClicked;
    event Action? SelectCharacterButtonClicked;
}

public sealed class PrebattleMenuView : View, IPrebattleMenuView
{
    /// <summary>
    /// Esc clicks the gear and so opens the pause menu. Once a pop-up covers the button no pointer
    /// can reach it, and EscapeShortcut leaves the key to the pop-up.
    /// </summary>
    public PrebattleMenuView() =>
        this.DockTop(Space.Header)
            .With(
                Kit.TopBar(
                    Kit.Clickable(
                        Kit.Title("Battle/Prebattle_SelectCharacter").As(out var title),
                        title,
                        () => SelectCharacterButtonClicked?.Invoke()
                    ),
                    Kit.Spacer(),
                    Kit.IconButton("gear", () => SettingsButtonClicked?.Invoke()).With(new EscapeShortcut())
                )
            );

    public event Action? SettingsButtonClicked;
    public event Action? SelectCharacterButtonClicked;
}
