/*
 * Counts matches, in total and since the last purchase; the second count moves only for players
 * who have bought something.
 */
using Tarnvale.Common.Metagame.Data;

namespace Tarnvale.Common.Metagame.Entities;

public sealed class MatchStats(MatchStatsState state, bool hasIAP)
{
    public int Count => state.Count;
    public int CountSinceLastIAP => state.CountSinceLastIAP;

    public void RegisterMatch()
    {
        state.Count++;
        if (hasIAP)
            state.CountSinceLastIAP++;
    }

    public void RegisterPurchase() => state.CountSinceLastIAP = 0;
}
