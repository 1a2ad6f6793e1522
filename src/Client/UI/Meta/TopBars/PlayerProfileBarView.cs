/*
 * Builds a row of a level plate, the name above a progress bar, and an edit button. One class
 * serves both the player and an opponent, and the choice is made once, in the constructor. The
 * properties pass straight through to the controls, and a click on the button leaves as an event
 * for the presenter to handle.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IPlayerProfileBarView : IView
{
    event Action? ChangeNameButtonClickedEvent;

    string UserNameLabelText { get; set; }
    /// <summary>
    /// A fraction of the current level, where 1 fills the bar.
    /// </summary>
    float CurrentLevelProgressValue { get; set; }
    string LevelLabelText { get; set; }
}

public sealed class PlayerProfileBarView : View, IPlayerProfileBarView
{
    private readonly Label userName;
    private readonly Label level;
    private readonly Slider progress;

    /// <param name="isOpponent">Of another player only the name and the level are known, and neither can be changed.</param>
    public PlayerProfileBarView(bool isOpponent = false)
    {
        this.AsRow(
                Kit.Plate(isOpponent ? Palette.Red : Palette.Blue)
                    .With(new Sheen())
                    .Size(92, 76)
                    .With(
                        Kit.Frame(Color.White.WithAlpha(0.3f)).Fill(),
                        Kit.Heading().Sized(46).Shadowed().Fill(Space.S).As(out level)
                    ),
                Kit.Column(Kit.Heading().KeepCase().Left().As(out userName), Kit.Bar(Palette.Blue, 12).As(out progress))
                    .Gap(Space.S)
                    .Wide(300),
                Kit.IconButton("edit", () => ChangeNameButtonClickedEvent?.Invoke(), 56).As(out var edit)
            )
            .Along(Align.Start);
        // An empty bar would be lost against the dark strip.
        progress.Add(Kit.Strip(Palette.Line).Fill(-4)).SetAsFirstSibling();
        // For an opponent the bar and the button are built all the same and only switched off, so
        // the progress can still be set without a check.
        progress.SetActive(!isOpponent);
        edit.SetActive(!isOpponent);
    }

    /// <summary>
    /// The button looks up the handlers at the moment of the click, so those added after
    /// construction are called too.
    /// </summary>
    public event Action? ChangeNameButtonClickedEvent;

    public string UserNameLabelText
    {
        get => userName.Text;
        set => userName.Text = value;
    }

    public float CurrentLevelProgressValue
    {
        get => progress.Value;
        set => progress.Value = value;
    }

    public string LevelLabelText
    {
        get => level.Text;
        set => level.Text = value;
    }
}
