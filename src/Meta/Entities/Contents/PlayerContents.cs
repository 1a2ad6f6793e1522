/*
 * Contents that PlayerBase.ApplyContent books on the player's account. Currencies, experience,
 * rating and ad tokens carry an amount; match modes and maps carry a name and are owned at most
 * once. The classes add nothing to their bases but their type, which selects the case in
 * ApplyContent, so a new one needs a case there or it throws.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class CashContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IPlayerContent
{
    private CashContent()
        : this(0) { }
}

public sealed class GoldContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IPlayerContent
{
    private GoldContent()
        : this(0) { }
}

public sealed class ExperienceContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IPlayerContent
{
    private ExperienceContent()
        : this(0) { }
}

/// <summary>
/// A negative value lowers the rating, while the league and the check point stay.
/// </summary>
public sealed class PvpRatingContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IPlayerContent
{
    private PvpRatingContent()
        : this(0) { }
}

public sealed class AdTokenContent(int value, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(value, rarity),
        IPlayerContent
{
    private AdTokenContent()
        : this(0) { }
}

public sealed class MatchModeContent(MatchModeName name, ContentRarityName rarity = ContentRarityName.Regular)
    : UniqueContent<MatchModeName>(name, rarity),
        IPlayerContent
{
    private MatchModeContent()
        : this(default) { }
}

public sealed class MapContent(MapName name, ContentRarityName rarity = ContentRarityName.Regular)
    : UniqueContent<MapName>(name, rarity),
        IPlayerContent
{
    private MapContent()
        : this(default) { }
}
