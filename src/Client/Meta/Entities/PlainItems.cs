/*
 * Client versions of the items that have no level. The two consumables read their power and stats
 * from the configuration by name alone, and the skin adds nothing to the shared rules. None of
 * them takes an inventory, so they can be made for items that aren't owned.
 */
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.Metagame.Entities;

public sealed class Offensive(OffensiveIdentity identity, IOffensiveConfiguration configuration)
    : OffensiveBase(identity, configuration)
{
    public float Power => configuration.GetPower(Name);
    public IEnumerable<DisplayedStat> DisplayedStats => configuration.CalculateDisplayedStats(Name);
}

public sealed class Support(SupportIdentity identity, ISupportConfiguration configuration)
    : SupportBase(identity, configuration)
{
    public float Power => configuration.GetPower(Name);
    public IEnumerable<DisplayedStat> DisplayedStats => configuration.CalculateDisplayedStats(Name);
}

public sealed class CharacterSkin(CharacterSkinIdentity identity, ICharacterSkinConfiguration configuration)
    : CharacterSkinBase(identity, configuration);
