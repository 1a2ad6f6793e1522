using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Client.Realtime.Model;

/// <summary>
/// The grenades and med kits that the server charges the player for. Prediction may count more: it cannot know that a
/// death, a lost datagram or the end of the match will come before a use.
/// </summary>
public sealed class ConfirmedConsumables
{
    private readonly Tally<OffensiveName> offensives = new();
    private readonly Tally<SupportName> supports = new();

    public IReadOnlyDictionary<OffensiveName, int> UsedOffensives => offensives.Used;
    public IReadOnlyDictionary<SupportName, int> UsedSupports => supports.Used;

    internal void Observe(in PlayerState server, CharacterInfo character)
    {
        foreach (ref var skill in server.Skills.Span)
        {
            if (skill.Base.Name == character.OffensiveSkillName)
                offensives.Observe(character.OffensiveName, skill.Consumable.UseCount);
            else if (skill.Base.Name == character.SupportSkillName)
                supports.Observe(character.SupportName, skill.Consumable.UseCount);
        }
    }

    private sealed class Tally<TName>
        where TName : notnull
    {
        private int seenInLife;

        public Dictionary<TName, int> Used { get; } = [];

        // The server's count starts from zero with each life.
        public void Observe(TName name, int usedInLife)
        {
            if (usedInLife > seenInLife)
                Used[name] = Used.GetValueOrDefault(name) + usedInLife - seenInLife;
            seenInLife = usedInLife;
        }
    }
}
