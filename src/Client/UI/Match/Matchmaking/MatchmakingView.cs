/*
 * Lays out the waiting screen with a spinner, an elapsed-time label and a row of key hints. The
 * presenter sees it only as IMatchmakingView: it writes the time through TimerLabelText and passes
 * SelfObject to the scheduler with its repeating task.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IMatchmakingView : IView
{
    string TimerLabelText { get; set; }
    SceneObject SelfObject { get; }
}

public sealed class MatchmakingView : View, IMatchmakingView
{
    private readonly Label timerLabel;

    /// <summary>
    /// The time label starts without text and is captured by As during the build, so TimerLabelText
    /// works as soon as the constructor returns.
    /// </summary>
    public MatchmakingView() =>
        this.Fill()
            .With(
                Kit.Backdrop(),
                Kit.Glow(Palette.Blue.WithAlpha(0.35f), 760).CenterAt(Anchor.Center, y: 150),
                Kit.Spinner(470).CenterAt(Anchor.Center, y: 150),
                Kit.Icon("emblem", 250).CenterAt(Anchor.Center, y: 145),
                Kit.Title("Lobby/Matchmaking_Title").CenterAt(Anchor.Center, y: -170),
                Kit.Display().CenterAt(Anchor.Center, y: -285).As(out timerLabel),
                Kit.Row(
                        Control("W A S D", "Move"),
                        Control("R", "Reload"),
                        Control("Q E", "Skills"),
                        Control("G", "Grenade"),
                        Control("H", "Heal"),
                        Control("TAB", "Scores")
                    )
                    .Gap(Space.XL)
                    .At(Anchor.Bottom, y: Space.Edge)
            );

    public string TimerLabelText
    {
        get => timerLabel.Text;
        set => timerLabel.Text = value;
    }

    public SceneObject SelfObject => this;

    /// <summary>
    /// The action is the tail of a text key, not the text itself: "Move" gives
    /// Lobby/Matchmaking_Control_Move, so a new hint needs a key of that form.
    /// </summary>
    private static Element Control(string keys, string action) =>
        Kit.Row(Kit.KeyCap(keys), Kit.Caption("Lobby/Matchmaking_Control_" + action)).Gap(Space.S);
}
