/*
 * Keys of offensive and support items; type and name alone decide equality, through the inherited
 * IsIdentical.
 */
namespace Tarnvale.Common.Metagame.Entities;

public sealed class OffensiveIdentity(OffensiveName name) : NamedIdentity<OffensiveName>(name)
{
    private OffensiveIdentity()
        : this(default) { }
}

public sealed class SupportIdentity(SupportName name) : NamedIdentity<SupportName>(name)
{
    private SupportIdentity()
        : this(default) { }
}
