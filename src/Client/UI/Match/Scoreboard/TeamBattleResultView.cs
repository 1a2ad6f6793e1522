/*
 * Draws a team's table: a banner with the score, a line of captions, pooled player rows and a
 * fixed set of empty lines. Add, Remove and Clear each change the pool and then call FillSeats,
 * which hides one empty line for each row in use. Any new method that changes the pool must do the
 * same, or the table's length will be wrong.
 */
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Match;

public interface ITeamBattleResultView : ICollectionView<ITeamBattleResultItemView>
{
    string TeamScoreLabelText { get; set; }
}

/// <summary>A team's table. Seats that nobody has are shown as empty lines, so that both tables are equally long.</summary>
public sealed class TeamBattleResultView : View, ITeamBattleResultView
{
    private const int EmptyItemsInitialCount = 5;

    private readonly ElementPool<TeamBattleResultItemView> itemsPool;
    private readonly Element displayedItemsRoot;
    private readonly Plate[] emptyItemsCollection;
    private readonly Label teamScoreLabel;

    public TeamBattleResultView(bool isAllyTeam)
    {
        // Rows that are despawned go back to this pool, so the full rebuild at each stats update
        // can reuse them.
        itemsPool = new(this, () => new TeamBattleResultItemView());
        emptyItemsCollection = [.. Enumerable.Range(0, EmptyItemsInitialCount).Select(_ => EmptyRow())];
        var banner = Kit.Plate(CommonColorsSettings.Shipped.TeamColors.GetColor(isAllyTeam), Slant.None)
            .With(new Sheen())
            .AsRow(
                Kit.Heading(isAllyTeam ? "Battle/PostBattleStats_Allies" : "Battle/PostBattleStats_Enemies"),
                Kit.Spacer(),
                Kit.Heading().Sized(44).As(out teamScoreLabel)
            )
            .Pad(new(Space.L, 0))
            .Tall(76);
        var captions = Kit.Row(
                Kit.Caption("Battle/PostBattleStats_Player").KeepCase().Left().Grow(),
                Caption(LocKeys.BattleKeys.RespawnScreenKills),
                Caption(LocKeys.BattleKeys.RespawnScreenDeaths),
                Caption(LocKeys.BattleKeys.RespawnScreenAssists)
            )
            .Gap(Space.S)
            .Pad(new(Space.M, 0))
            .Tall(40);
        // The empty lines are added after the column of player rows, so they follow the players.
        this.Wide(888)
            .AsColumn(
                Kit.Plate(Palette.Night, Slant.None).Fill(-Space.S),
                banner,
                captions,
                Kit.Column().Gap(Space.S).As(out displayedItemsRoot)
            )
            .With(emptyItemsCollection)
            .Gap(Space.S);
        // No row is spawned yet, so this shows all five empty lines and switches the row column
        // off.
        FillSeats();
    }

    /// <summary>
    /// The pool's own list is the one record of rows in use, and the index given to Remove is a
    /// position in it.
    /// </summary>
    public IReadOnlyList<ITeamBattleResultItemView> Views => itemsPool.Spawned;

    public string TeamScoreLabelText
    {
        get => teamScoreLabel.Text;
        set => teamScoreLabel.Text = value;
    }

    public ITeamBattleResultItemView Add()
    {
        var item = itemsPool.Spawn(displayedItemsRoot);
        FillSeats();
        return item;
    }

    public void Remove(int index)
    {
        itemsPool.Despawn(itemsPool.Spawned[index]);
        FillSeats();
    }

    public void Clear()
    {
        itemsPool.DespawnAll();
        FillSeats();
    }

    private static Label Caption(string key) => Kit.Caption(key).KeepCase().Wide(TeamBattleResultItemView.ColumnWidth);

    private static Plate EmptyRow() =>
        Kit.Plate(Palette.Well.WithAlpha(0.85f), Slant.None).Tall(TeamBattleResultItemView.RowHeight);

    private void FillSeats()
    {
        for (var seat = 0; seat < emptyItemsCollection.Length; seat++)
            emptyItemsCollection[seat].SetActive(seat >= Views.Count);
        displayedItemsRoot.SetActive(Views.Count > 0);
    }
}
