/*
 * Configures haste separately for move speed and attack speed: how much each factor decreases, how
 * often, and between which bounds. HasteComponent holds the matching live multipliers and ticks.
 */
namespace Tarnvale.Common.Realtime.Data;

/// <summary>How the two haste factors decay; the haste ends when both are at their minimum.</summary>
public sealed class HasteEffectInfo : EffectInfo
{
    private HasteEffectInfo() { }

    /// <summary>
    /// Arguments of the same type can be swapped without a compiler error, so named arguments help.
    /// Within each pair, move speed comes before attack speed.
    /// </summary>
    public HasteEffectInfo(
        float decreaseMoveSpeedMultiplier,
        float decreaseAttackSpeedMultiplier,
        int decreaseMoveSpeedInterval,
        int decreaseAttackSpeedInterval,
        float minMoveSpeedMultiplier,
        float minAttackSpeedMultiplier,
        float maxMoveSpeedMultiplier,
        float maxAttackSpeedMultiplier
    )
    {
        DecreaseMoveSpeedMultiplier = decreaseMoveSpeedMultiplier;
        DecreaseAttackSpeedMultiplier = decreaseAttackSpeedMultiplier;
        DecreaseMoveSpeedInterval = decreaseMoveSpeedInterval;
        DecreaseAttackSpeedInterval = decreaseAttackSpeedInterval;
        MinMoveSpeedMultiplier = minMoveSpeedMultiplier;
        MinAttackSpeedMultiplier = minAttackSpeedMultiplier;
        MaxMoveSpeedMultiplier = maxMoveSpeedMultiplier;
        MaxAttackSpeedMultiplier = maxAttackSpeedMultiplier;
    }

    public override EffectName EffectName => EffectName.Haste;
    public float DecreaseMoveSpeedMultiplier { get; private set; }
    public int DecreaseMoveSpeedInterval { get; private set; }
    public float MinMoveSpeedMultiplier { get; private set; }
    /// <summary>
    /// This bound belongs to the effect, while ClampMoveSpeedMultiplier uses the one in Constants:
    /// a maximum of 2.5 here would still be cut to 2 by that clamp.
    /// </summary>
    public float MaxMoveSpeedMultiplier { get; private set; }
    public float DecreaseAttackSpeedMultiplier { get; private set; }
    public int DecreaseAttackSpeedInterval { get; private set; }
    public float MinAttackSpeedMultiplier { get; private set; }
    public float MaxAttackSpeedMultiplier { get; private set; }
}
