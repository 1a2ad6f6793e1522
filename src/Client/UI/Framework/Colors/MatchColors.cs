/*
 * Picks colours by what is known of a player, a team, a battery or a match outcome. The small
 * positional records choose by a flag or by player type. MatchResultColors covers nine colours and
 * sends its two player lookups through the shared Pick. Enum values without an arm throw instead
 * of falling back to a colour.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.NewUI.Utils.ColorsSettings;

public sealed record TeamColors(Color AllyTeamColor, Color EnemyTeamColor)
{
    /// <summary>
    /// Serves callers that give no colours; the shipped set in CommonColorsSettings passes its own.
    /// </summary>
    public TeamColors()
        : this(NamedColors.Blue, NamedColors.Red) { }

    public Color GetColor(bool isAllyTeam) => isAllyTeam ? AllyTeamColor : EnemyTeamColor;
}

public sealed record BatteryInfoColors(Color DefaultColor, Color LowLevelColor)
{
    public BatteryInfoColors()
        : this(Color.White, NamedColors.Green) { }

    public Color GetColor(bool isLowBatteryLevel) => isLowBatteryLevel ? LowLevelColor : DefaultColor;
}

public sealed record BattleLogActorColor(Color OwnPlayerColor, Color AllyColor, Color EnemyColor)
{
    public BattleLogActorColor()
        : this(NamedColors.Green, NamedColors.Blue, NamedColors.Red) { }

    /// <summary>
    /// The local player is kept apart from allies: in the shipped set their own entries are gold,
    /// while an ally's are a lightened blue.
    /// </summary>
    public Color GetColor(PlayerType battleLogActorType) =>
        battleLogActorType switch
        {
            PlayerType.Local => OwnPlayerColor,
            PlayerType.Ally => AllyColor,
            PlayerType.Enemy => EnemyColor,
            _ => throw InvalidEnum.Value(nameof(battleLogActorType)),
        };
}

/// <summary>
/// The colours are set by name, so one left out of an initialiser silently keeps the default below,
/// whereas the positional records need a full list.
/// </summary>
public sealed record MatchResultColors
{
    public Color LocalPlayerBackgroundColor { get; init; } = NamedColors.Green;
    public Color AllyPlayerBackgroundColor { get; init; } = NamedColors.Blue;
    public Color EnemyPlayerBackgroundColor { get; init; } = NamedColors.Red;
    public Color LocalPlayerLabelColor { get; init; } = NamedColors.Green;
    public Color AllyPlayerLabelColor { get; init; } = NamedColors.Blue;
    public Color EnemyPlayerLabelColor { get; init; } = NamedColors.Red;
    public Color MatchVictoryColor { get; init; } = NamedColors.Blue;
    public Color MatchDefeatColor { get; init; } = NamedColors.Red;
    public Color MatchDrawColor { get; init; } = Color.White;

    public Color GetBackgroundColor(PlayerType playerType) =>
        Pick(playerType, LocalPlayerBackgroundColor, AllyPlayerBackgroundColor, EnemyPlayerBackgroundColor);

    public Color GetLabelColor(PlayerType playerType) =>
        Pick(playerType, LocalPlayerLabelColor, AllyPlayerLabelColor, EnemyPlayerLabelColor);

    /// <summary>
    /// Depends on the outcome alone, not on a player type; in the shipped set Lose gives red and
    /// Draw gives grey.
    /// </summary>
    public Color GetMatchResultColor(MatchResult result) =>
        result switch
        {
            MatchResult.Draw => MatchDrawColor,
            MatchResult.Win => MatchVictoryColor,
            MatchResult.Lose => MatchDefeatColor,
            _ => throw InvalidEnum.Value(nameof(result)),
        };

    /// <summary>
    /// The three colours share a type, so callers must keep the order local, ally, enemy. A new
    /// PlayerType needs an arm here and another in BattleLogActorColor.
    /// </summary>
    private static Color Pick(PlayerType playerType, Color local, Color ally, Color enemy) =>
        playerType switch
        {
            PlayerType.Local => local,
            PlayerType.Ally => ally,
            PlayerType.Enemy => enemy,
            _ => throw InvalidEnum.Value(nameof(playerType)),
        };
}
