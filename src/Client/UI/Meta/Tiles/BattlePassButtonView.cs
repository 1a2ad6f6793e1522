/*
 * Draws the battle pass tile of the lobby, which starts with a padlock and trades it for a level
 * number and a progress bar once a level text is assigned. The values live in the controls
 * themselves, so a property reads back what its control holds. The presenter fills the view
 * through its interface and only then shows it.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface IBattlePassButtonView : ILobbyTileButtonView
{
    float CurrentLevelProgressValue { get; set; }
    string LevelLabelText { get; set; }
}

/// <summary>Looks locked until it is given a level.</summary>
public sealed class BattlePassButtonView : LobbyTileButtonView, IBattlePassButtonView
{
    private readonly Slider progress = Kit.Bar(Palette.Violet, 10).Hidden();
    private readonly Label level = Kit.Heading().Hidden();
    private readonly Image padlock = Kit.Icon("lock", 36).Tinted(Palette.Muted);

    public BattlePassButtonView()
        : base("Lobby/Button_BattlePass", "tile_pass")
    {
        (BackgroundColor, LabelColor) = (Palette.Panel, Palette.Muted);
        Lines.Add(progress);
        Face.With(level, padlock);
    }

    public float CurrentLevelProgressValue
    {
        get => progress.Value;
        set => progress.Value = value;
    }

    public string LevelLabelText
    {
        get => level.Text;
        // Every assignment unlocks the tile, an empty text included, and nothing here locks it
        // again. Setting the progress alone leaves the bar hidden.
        set
        {
            level.Text = value;
            level.SetActive(true);
            progress.SetActive(true);
            padlock.SetActive(false);
        }
    }
}

/// <summary>Shows the tile with a sample level. The lobby does not use it.</summary>
public sealed class BattlePassButtonPresenter : BasePresenter<IBattlePassButtonView>
{
    public BattlePassButtonPresenter(IBattlePassButtonView view)
        : base(view)
    {
        view.CurrentLevelProgressValue = 0.5f;
        view.LevelLabelText = "256";
        ShowView();
    }
}
