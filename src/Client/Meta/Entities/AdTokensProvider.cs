/*
 * Finishes an ad-token timer by the shared rules, then asks the server to sync the tokens, without
 * waiting for the answer or reading it.
 */
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class AdTokensProvider(
    Ad ad,
    SimpleTimer timer,
    IPlayerConfigurationBase playerConfiguration,
    IGameHubClient gameHubClient
) : AdTokensProviderBase(ad, timer, playerConfiguration)
{
    public override void Finish()
    {
        base.Finish();
        _ = gameHubClient.SyncAdTokens();
    }
}
