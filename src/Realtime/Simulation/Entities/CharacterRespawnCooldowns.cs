/*
 * Stores end ticks in two levels, first by player and then by character name. Adding a cooldown
 * creates the player's inner table on first use, and reading never creates one. Entries are not
 * removed when they run out, so the caller compares the end tick with the current one.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Entities;

/// <summary>For each player, the tick from which each of their fallen characters may be fielded again.</summary>
public sealed class CharacterRespawnCooldowns
{
    /// <summary>
    /// The outer key is the player's entity id; the inner table keeps the order in which characters
    /// were first added.
    /// </summary>
    private readonly Dictionary<EntityId, OrderedDictionary<CharacterName, int>> respawnCooldownsByCharacterId = [];

    public void AddCooldown(EntityId characterId, CharacterName characterName, int cooldownEndAt)
    {
        if (!respawnCooldownsByCharacterId.TryGetValue(characterId, out var cooldowns))
            respawnCooldownsByCharacterId[characterId] = cooldowns = [];
        // Overwrites an earlier end tick for the same character and keeps its place in the order:
        // adding 100 and then 250 leaves 250.
        cooldowns[characterName] = cooldownEndAt;
    }

    /// <summary>
    /// Adds to what is stored and does not clear it first; if a character is listed twice, the last
    /// entry wins.
    /// </summary>
    public void AddCooldowns(EntityId characterId, RespawnCooldownData[] cooldowns)
    {
        foreach (var cooldown in cooldowns)
            AddCooldown(characterId, cooldown.CharacterName, cooldown.CooldownEndAt);
    }

    /// <summary>
    /// Gives 0 both for an unknown player and for a character without an entry, which reads as a
    /// cooldown that has already ended.
    /// </summary>
    public int GetCooldownEndTick(EntityId characterId, CharacterName characterName) =>
        respawnCooldownsByCharacterId.TryGetValue(characterId, out var cooldowns)
            ? cooldowns.GetValueOrDefault(characterName)
            : 0;

    /// <summary>
    /// Builds a new array on a hit, so changing it does not touch the stored cooldowns. An unknown
    /// player gives an empty array, not null.
    /// </summary>
    public RespawnCooldownData[] GetCooldownEndTicks(EntityId characterId) =>
        respawnCooldownsByCharacterId.TryGetValue(characterId, out var cooldowns)
            ?
            [
                .. cooldowns.Select(pair => new RespawnCooldownData
                {
                    CharacterName = pair.Key,
                    CooldownEndAt = pair.Value,
                }),
            ]
            : [];
}
