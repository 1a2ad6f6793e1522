/*
 * Counted grants of offensive and support items. Name picks the kind and goes into the identity,
 * while the amount stays in the inherited Value, so two contents of one name give identical
 * identities whatever their counts.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class OffensiveContent(
    OffensiveName name,
    int count,
    ContentRarityName rarity = ContentRarityName.Regular
) : HasValueContent(count, rarity), IArmyContent
{
    private OffensiveContent()
        : this(default, 0) { }

    public OffensiveName Name { get; private set; } = name;

    public OffensiveIdentity CreateIdentity() => new(Name);
}

public sealed class SupportContent(SupportName name, int count, ContentRarityName rarity = ContentRarityName.Regular)
    : HasValueContent(count, rarity),
        IArmyContent
{
    private SupportContent()
        : this(default, 0) { }

    public SupportName Name { get; private set; } = name;

    public SupportIdentity CreateIdentity() => new(Name);
}
