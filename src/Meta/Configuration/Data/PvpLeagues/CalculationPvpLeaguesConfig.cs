/*
 * Holds the factors for league rating calculation, one set by position and one by battle result.
 */
namespace Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;

public sealed class CalculationPvpLeaguesConfig
{
    public List<PersonalEfficiencyFactorConfig> PersonalEfficiencyFactors { get; set; } = [];
    public BattleResultFactorConfig BattleResultFactor { get; set; } = new();

    /// <summary>
    /// Scans the list for the single entry with this position. With entries for 1 to 3, asking for
    /// 4 throws ConfigurationException; two entries for the same position make SingleOrDefault
    /// throw InvalidOperationException instead.
    /// </summary>
    public PersonalEfficiencyFactorConfig GetPersonalEfficiencyFactorConfig(int position) =>
        PersonalEfficiencyFactors.SingleOrDefault(factor => factor.Position == position)
        ?? throw new ConfigurationException($"Can't find personal efficiency factor config for position {position}");
}

public sealed class PersonalEfficiencyFactorConfig
{
    public int Position { get; set; }
    public double Win { get; set; }
    public double Lose { get; set; }
    public double Draw { get; set; }
}

public sealed class BattleResultFactorConfig
{
    public double Win { get; set; }
    public double Draw { get; set; }
    public double Lose { get; set; }
}
