/*
 * Shows an icon and a line of text on a stripe near the top of the screen. The presenter fills
 * both parts, shows the view and passes SelfObject to the scheduler with the task that hides it.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface IBattleHUDMatchModeInfoView : IView
{
    SceneObject SelfObject { get; }

    /// <summary>
    /// Takes finished text: the caller has to localize it, as the label receives it unchanged.
    /// </summary>
    void SetDescription(string description);
    void SetMode(MatchModeName mode);
}

/// <summary>Tells what the mode is about. It stays hidden on the lives after the first, when it has no presenter.</summary>
public sealed class BattleHUDMatchModeInfoView : View, IBattleHUDMatchModeInfoView
{
    private readonly BattleModesIconsFactory iconsFactory = new();
    private readonly Image icon;
    private readonly Label descriptionText;

    /// <summary>
    /// The icon starts with no sprite and the heading with no text, so both setters should run
    /// before the view is shown.
    /// </summary>
    public BattleHUDMatchModeInfoView() =>
        this.AsRow(
                new Image(Sprites.Get("banner_stripe")).Tinted(Palette.Night.WithAlpha(0.85f)).Fill(new(-260, 0)),
                Kit.Icon(null, 64).As(out icon),
                Kit.Heading().Sized(32).Shadowed().As(out descriptionText)
            )
            .Tall(80)
            .At(Anchor.Top, y: -212)
            .Hidden();

    public SceneObject SelfObject => this;

    public void SetDescription(string description) => descriptionText.Text = description;

    public void SetMode(MatchModeName mode) => icon.Sprite = iconsFactory.GetIcon(mode);
}
