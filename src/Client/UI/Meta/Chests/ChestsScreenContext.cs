using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed record ChestsScreenContext(
    RewardScreenContextFactory RewardScreenContextFactory,
    Main Model,
    IScreensController ScreensController,
    ChestIdentity ChestIdentity
);

public sealed class ChestsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ChestsScreenContext>(services)
{
    public ChestsScreenContext Create(ChestIdentity chestIdentity) => Build(chestIdentity);
}
