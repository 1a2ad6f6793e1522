using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The periodic bonus of ad tokens: one for each expiry, however long ago that was.</summary>
public class AdTokensProviderBase(Ad ad, SimpleTimer timer, IPlayerConfigurationBase playerConfiguration)
    : Runnable(timer)
{
    public override void Finish()
    {
        ad.AddTokens(playerConfiguration.AdTokensBonus);
        Restart(playerConfiguration.AdTokensBonusInterval);
    }
}
