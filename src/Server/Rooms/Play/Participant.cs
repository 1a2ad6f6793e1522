/*
 * Ties a seat's player or bot to an entity id and keeps what must outlast a single Fighter: the
 * command buffer, the battle record and the consumables. The constructor registers the stock with
 * the match's MatchConsumables and keeps the resulting entry, from which StockOf and
 * DescribeConsumables read. CloseRecord copies the used amounts into Record, so it belongs after
 * the last use that should count.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>A player or a bot for the length of a match, through all their lives.</summary>
public sealed class Participant
{
    private readonly PlayerConsumables consumables;

    internal Participant(EntityId id, Seat seat, MatchConsumables matchConsumables)
    {
        Id = id;
        Seat = seat;

        var stock = seat.Player.Consumables;
        // The player's stock is copied into new items with Used left at its default, so the count
        // of uses starts afresh for this match.
        matchConsumables.AddPlayer(
            id,
            new ConsumablesData
            {
                Offensives =
                [
                    .. stock.Offensives.Select(item => new OffensiveConsumableData
                    {
                        OffensiveName = item.OffensiveName,
                        SkillName = item.SkillName,
                        Total = item.Total,
                    }),
                ],
                Supports =
                [
                    .. stock.Supports.Select(item => new SupportConsumableData
                    {
                        SupportName = item.SupportName,
                        SkillName = item.SkillName,
                        Total = item.Total,
                    }),
                ],
            }
        );
        // Reads back the entry that AddPlayer has just made, so it has to come second.
        consumables = matchConsumables.Players[id];
    }

    public EntityId Id { get; }
    public Seat Seat { get; }
    public TeamNo Team => Seat.Team;
    public CommandBuffer Commands { get; } = new();
    public BattleRecord Record { get; } = new();

    /// <summary>The present life; none before the first spawn and after leaving.</summary>
    public Fighter? Fighter { get; internal set; }

    /// <summary>The character to field as soon as the cooldowns allow.</summary>
    public CharacterInfo? RequestedCharacter { get; set; }

    /// <summary>How many uses of a consumable skill the character's equipped item still has in stock.</summary>
    internal int StockOf(SkillName skill, CharacterInfo character)
    {
        // The skill only picks the list; the count is that of the item the character has equipped.
        // An item not listed gives the default entry's Total instead of an exception, and a skill
        // that is neither of the character's two gives 0.
        if (skill == character.OffensiveSkillName)
            return consumables.Offensives.GetValueOrDefault(character.OffensiveName).Total;
        return skill == character.SupportSkillName
            ? consumables.Supports.GetValueOrDefault(character.SupportName).Total
            : 0;
    }

    /// <summary>
    /// Builds new lists on each call, so a caller has to call again to see later uses.
    /// </summary>
    internal ConsumablesData DescribeConsumables() =>
        new()
        {
            Offensives =
            [
                .. consumables.Offensives.Select(item => new OffensiveConsumableData
                {
                    OffensiveName = item.Key,
                    SkillName = item.Value.SkillName,
                    Total = item.Value.Total,
                    Used = item.Value.Used,
                }),
            ],
            Supports =
            [
                .. consumables.Supports.Select(item => new SupportConsumableData
                {
                    SupportName = item.Key,
                    SkillName = item.Value.SkillName,
                    Total = item.Value.Total,
                    Used = item.Value.Used,
                }),
            ],
        };

    internal void CloseRecord(bool stayedToEnd)
    {
        Record.StayedToEnd = stayedToEnd;
        // Unused items are left out. Assigning by key overwrites, so a repeated call does not add
        // the counts twice.
        foreach (var (name, stock) in consumables.Offensives.Where(item => item.Value.Used > 0))
            Record.UsedOffensives[name] = stock.Used;
        foreach (var (name, stock) in consumables.Supports.Where(item => item.Value.Used > 0))
            Record.UsedSupports[name] = stock.Used;
    }
}
