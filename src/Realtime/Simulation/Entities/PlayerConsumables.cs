using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>One player's stock for a match. It only counts: the skill rules decide whether a use is allowed.</summary>
public sealed class PlayerConsumables(ConsumablesData consumablesData)
{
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

    public int TotalOffensivesUsed => offensives.Values.Sum(stock => stock.Used);
    public int TotalSupportsUsed => supports.Values.Sum(stock => stock.Used);

    /// <param name="count">Below 0 gives back what was predicted and never happened.</param>
    public void Use(OffensiveName name, int count = 1) => offensives[name] = AfterUse(offensives[name], count);

    public void Use(SupportName name, int count = 1) => supports[name] = AfterUse(supports[name], count);

    private static (SkillName, int, int) AfterUse((SkillName SkillName, int Total, int Used) stock, int count) =>
        (stock.SkillName, stock.Total - count, stock.Used + count);
}
