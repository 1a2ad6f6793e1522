/*
 * Copies the starting stock into two tables, one for offensives and one for supports, and moves
 * one unit from Total to Used at each use. The two Use overloads share AfterUse, so both kinds
 * count alike.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>One player's stock for a match. It only counts: the skill rules decide whether a use is allowed.</summary>
public sealed class PlayerConsumables(ConsumablesData consumablesData)
{
    /// <summary>
    /// A name may occur only once in the source data, because ToDictionary throws on a duplicate
    /// key.
    /// </summary>
    private readonly Dictionary<OffensiveName, (SkillName SkillName, int Total, int Used)> offensives =
        consumablesData.Offensives.ToDictionary(
            item => item.OffensiveName,
            item => (item.SkillName, item.Total, item.Used)
        );
    private readonly Dictionary<SupportName, (SkillName SkillName, int Total, int Used)> supports =
        consumablesData.Supports.ToDictionary(
            item => item.SupportName,
            item => (item.SkillName, item.Total, item.Used)
        );

    public IReadOnlyDictionary<OffensiveName, (SkillName SkillName, int Total, int Used)> Offensives => offensives;
    public IReadOnlyDictionary<SupportName, (SkillName SkillName, int Total, int Used)> Supports => supports;

    /// <summary>
    /// Includes uses that were already counted in the data given to the constructor, not only those
    /// made through Use.
    /// </summary>
    public int TotalOffensivesUsed => offensives.Values.Sum(stock => stock.Used);
    public int TotalSupportsUsed => supports.Values.Sum(stock => stock.Used);

    /// <summary>
    /// The name must be in the stock: reading a missing key throws before anything is written.
    /// </summary>
    public void Use(OffensiveName name) => offensives[name] = AfterUse(offensives[name]);

    public void Use(SupportName name) => supports[name] = AfterUse(supports[name]);

    /// <summary>
    /// Total is what remains, not the starting amount: (Total 3, Used 0) becomes (2, 1) after one
    /// use. There is no lower limit here, so the caller checks that stock is left.
    /// </summary>
    private static (SkillName, int, int) AfterUse((SkillName SkillName, int Total, int Used) stock) =>
        (stock.SkillName, stock.Total - 1, stock.Used + 1);
}
