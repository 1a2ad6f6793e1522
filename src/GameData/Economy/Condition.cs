using Tarnvale.Common;

namespace Tarnvale.GameData.Economy;

/// <summary>What a player must have reached for an offer, a quest or a drop to apply. The configuration names it by id.</summary>
/// <param name="Character">One that the player must own.</param>
/// <param name="LacksSkin">One that the player must not own yet.</param>
public sealed record Condition(
    int Level = 0,
    int League = 0,
    CharacterName? Character = null,
    CharacterSkinName? LacksSkin = null
)
{
    public static readonly Condition Always = new();
    public static readonly Condition Never = new(Level: int.MaxValue);

    public string Id =>
        this == Always ? "true_condition"
        : this == Never ? "false_condition"
        : string.Join(
            '+',
            new[]
            {
                Level > 0 ? $"level_{Level}" : null,
                League > 0 ? $"league_{League}" : null,
                Character is null ? null : $"has_{Character}",
                LacksSkin is null ? null : $"lacks_{LacksSkin}",
            }.OfType<string>()
        );
}
