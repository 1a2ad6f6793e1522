/*
 * Holds the colours, heights and text sizes that RanksProgressRewardView picks from: Normal or
 * Completed colours by whether the reward is collected, CheckPoint or Rank sizes by the layout the
 * card was given.
 */
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.UI.Meta;

/// <summary>The look of the reward cards on the ladder.</summary>
public sealed record RankUpRewardViewSettings
{
    public Color NormalValueTextColor { get; init; } = Palette.Text;
    public Color NormalRankTextColor { get; init; } = Palette.Text;
    public Color CompletedValueTextColor { get; init; } = Palette.Muted;
    public Color CompletedRankTextColor { get; init; } = Palette.Green;
    public int CheckPointCardHeight { get; init; } = 340;
    public int RankCardHeight { get; init; } = 400;
    public int CheckPointRankTextSize { get; init; } = 34;
    public int RankTextSize { get; init; } = 42;
}
