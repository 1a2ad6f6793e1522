/*
 * Read-only views of owned items that have no level. Name comes from the identity and Grade is
 * looked up in the configuration at each read, so a grade follows the configuration rather than
 * saved data.
 */
using Tarnvale.Common.Metagame.Configuration;

namespace Tarnvale.Common.Metagame.Entities;

public class OffensiveBase(OffensiveIdentity identity, IOffensiveConfigurationBase configuration)
{
    public OffensiveName Name => identity.Name;
    public Grade Grade => configuration.GetGrade(Name);
}

public class SupportBase(SupportIdentity identity, ISupportConfigurationBase configuration)
{
    public SupportName Name => identity.Name;
    public Grade Grade => configuration.GetGrade(Name);
}

public class CharacterSkinBase(CharacterSkinIdentity identity, ICharacterSkinConfigurationBase configuration)
{
    public CharacterSkinName Name => identity.Name;
    public Grade Grade => configuration.GetGrade(Name);
}
