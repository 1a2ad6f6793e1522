/*
 * Builds one scoreboard row from a background, an avatar, a name, an MVP tag and three figures.
 * The text and MVP properties read and write the elements directly, so no second copy of the data
 * can drift from what is displayed. The row's measures are public because TeamBattleResultView
 * sizes its captions and empty lines by them.
 */
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Meta;
using Tarnvale.Common;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ITeamBattleResultItemView : IView
{
    IPlayerAvatarView PlayerAvatarView { get; }
    string PlayerNameLabelText { get; set; }
    string KillsValueLabelText { get; set; }
    string DeathsValueLabelText { get; set; }
    string AssistsValueLabelText { get; set; }
    bool IsMVP { get; set; }
    PlayerType PlayerType { set; }
}

/// <summary>One player's line of a team's table.</summary>
public sealed class TeamBattleResultItemView : View, ITeamBattleResultItemView
{
    /// <summary>
    /// Also the height of the empty lines, so a player's row can take the place of one without
    /// changing the table's length.
    /// </summary>
    public const float RowHeight = 80;
    /// <summary>
    /// Shared with the captions above the rows, which keeps each heading as wide as its column of
    /// figures.
    /// </summary>
    public const float ColumnWidth = 116;

    private readonly PlayerAvatarView playerAvatarView = new();
    private readonly Plate backgroundImage;
    private readonly Label playerNameLabel;
    private readonly Plate mvpMarker;
    private readonly Label killsValueLabel;
    private readonly Label deathsValueLabel;
    private readonly Label assistsValueLabel;

    /// <summary>
    /// Each As call stores the element just built in a readonly field, and the properties below
    /// depend on all of these being set here.
    /// </summary>
    public TeamBattleResultItemView() =>
        this.Tall(RowHeight)
            .AsRow(
                Kit.Plate(Palette.Panel, Slant.None).Fill().As(out backgroundImage),
                playerAvatarView,
                Kit.Label().Sized(30).Left().Grow().As(out playerNameLabel),
                Kit.Tag(Palette.Gold, Kit.Heading("Battle/PostBattleStats_Mvp")).As(out mvpMarker),
                Kit.Heading().Wide(ColumnWidth).As(out killsValueLabel),
                Kit.Heading().Wide(ColumnWidth).As(out deathsValueLabel),
                Kit.Heading().Wide(ColumnWidth).As(out assistsValueLabel)
            )
            .Gap(Space.S)
            .Pad(new(Space.M, 0));

    public IPlayerAvatarView PlayerAvatarView => playerAvatarView;

    public string PlayerNameLabelText
    {
        get => playerNameLabel.Text;
        set => playerNameLabel.Text = value;
    }

    public string KillsValueLabelText
    {
        get => killsValueLabel.Text;
        set => killsValueLabel.Text = value;
    }

    public string DeathsValueLabelText
    {
        get => deathsValueLabel.Text;
        set => deathsValueLabel.Text = value;
    }

    public string AssistsValueLabelText
    {
        get => assistsValueLabel.Text;
        set => assistsValueLabel.Text = value;
    }

    public bool IsMVP
    {
        get => mvpMarker.ActiveSelf;
        set => mvpMarker.SetActive(value);
    }

    /// <summary>
    /// Has no getter, because the type is turned into colours at once and not kept.
    /// </summary>
    public PlayerType PlayerType
    {
        set
        {
            var colors = CommonColorsSettings.Shipped.MatchResultColors;
            backgroundImage.Color = colors.GetBackgroundColor(value);
            // The text colour is looked up once and handed along the chain, so the name and the
            // three figures always match.
            playerNameLabel.Color =
                killsValueLabel.Color =
                deathsValueLabel.Color =
                assistsValueLabel.Color =
                    colors.GetLabelColor(value);
        }
    }
}
