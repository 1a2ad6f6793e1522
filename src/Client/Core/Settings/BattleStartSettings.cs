using Tarnvale.Common;

namespace Tarnvale.Client.Core.Settings;

/// <summary>The player's choice of battle. The mode is ignored while the choice is random.</summary>
public sealed class BattleStartSettings(MatchModeName matchMode, bool isRandom)
{
    public BattleStartSettings()
        : this(MatchModeName.Domination, isRandom: true) { }

    public MatchModeName MatchMode { get; } = matchMode;
    public bool IsRandom { get; } = isRandom;

    public bool Matches(BattleStartSettings other) =>
        IsRandom == other.IsRandom && (IsRandom || MatchMode == other.MatchMode);
}
