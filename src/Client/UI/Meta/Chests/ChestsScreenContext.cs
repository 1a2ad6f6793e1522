/*
 * Carries what the chest pop-up works with. The factory's caller names only the chest;
 * OpeningFailed is no parameter of Create, so a caller that wants it sets it on a copy with a with
 * expression.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed record ChestsScreenContext(
    RewardScreenContextFactory RewardScreenContextFactory,
    Main Model,
    IScreensController ScreensController,
    ChestIdentity ChestIdentity
)
{
    /// <summary>Called before the pop-up closes with its chest unopened.</summary>
    public Action? OpeningFailed { get; init; }
}

public sealed class ChestsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ChestsScreenContext>(services)
{
    public ChestsScreenContext Create(ChestIdentity chestIdentity) => Build(chestIdentity);
}
