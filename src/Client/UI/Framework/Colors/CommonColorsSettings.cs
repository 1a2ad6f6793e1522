/*
 * Gathers the colours for grades, battery, teams, battle log and match results into one set, with
 * Shipped built from the palette. The same four grade colours feed the flat colours and both
 * gradient sets, so the three change together. The private statics are inputs to Shipped and are
 * initialised before it.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

public sealed record CommonColorsSettings(
    GradeColors GradeColors,
    BatteryInfoColors BatteryInfoColors,
    TeamColors TeamColors,
    BattleLogActorColor BattleLogActorColor,
    MatchResultColors MatchResultColors,
    GradeGradients GradeGradients,
    GradeGradients GradeBorderGradients
)
{
    /// <summary>
    /// Must stay above Shipped: static initialisers run in textual order, and Shipped would
    /// otherwise call ToGradients on null.
    /// </summary>
    private static readonly GradeColors Grades = new(
        Palette.Of(Grade.Common),
        Palette.Of(Grade.Rare),
        Palette.Of(Grade.Epic),
        Palette.Of(Grade.Legendary)
    );
    /// <summary>
    /// Goes only to the battle log, 35% of the way from blue to white; the team colours take the
    /// plain blue.
    /// </summary>
    private static readonly Color AllyText = Color.Lerp(Palette.Blue, Color.White, 0.35f);
    private static readonly Color EnemyText = Color.Lerp(Palette.Red, Color.White, 0.25f);

    public static CommonColorsSettings Shipped { get; } =
        new(
            Grades,
            new(Palette.Text, Palette.Red),
            new(Palette.Blue, Palette.Red),
            new(Palette.Gold, AllyText, EnemyText),
            new()
            {
                LocalPlayerBackgroundColor = Color.Lerp(Palette.Panel, Palette.Blue, 0.6f),
                AllyPlayerBackgroundColor = Color.Lerp(Palette.Well, Palette.Blue, 0.22f),
                EnemyPlayerBackgroundColor = Color.Lerp(Palette.Well, Palette.Red, 0.22f),
                LocalPlayerLabelColor = Palette.Gold,
                AllyPlayerLabelColor = Palette.Text,
                EnemyPlayerLabelColor = Palette.Text,
                MatchVictoryColor = Palette.Blue,
                MatchDefeatColor = Palette.Red,
                MatchDrawColor = Palette.Grey,
            },
            Grades.ToGradients(Palette.CardGradient),
            Grades.ToGradients(Palette.RimGradient)
        );
}
