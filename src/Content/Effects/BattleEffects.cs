using Tarnvale.Client.Match.Effects;

namespace Tarnvale.Content.Effects;

/// <summary>Everything that the effects manager hands out, and how many of each a match is likely to need at once.</summary>
public static class BattleEffects
{
    public static IReadOnlyList<EffectCategoryInfo> Categories { get; } =
    [new("Weapons", [new(EffectType.Reload, ReloadEffect.Template, 6)])];
}
