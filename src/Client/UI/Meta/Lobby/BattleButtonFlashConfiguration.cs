namespace Tarnvale.Client.UI.Meta;

/// <param name="LowerBattleLimit">The entry holds for more battles than this.</param>
public readonly record struct BattleButtonFlashConfigEntry(int LowerBattleLimit, float DelaySec);

/// <summary>The pause between two flashes of the fight button, by the number of battles played.</summary>
public sealed class BattleButtonFlashConfiguration(params BattleButtonFlashConfigEntry[] battleCountSpans)
{
    public const float DefaultDelay = 7;

    /// <summary>It beckons a newcomer often, and a veteran seldom.</summary>
    public static BattleButtonFlashConfiguration Shipped { get; } = new(new(-1, 2), new(5, 4), new(20, 10));

    public float GetDelay(int battles) =>
        battleCountSpans.LastOrDefault(span => span.LowerBattleLimit < battles, new(0, DefaultDelay)).DelaySec;
}
