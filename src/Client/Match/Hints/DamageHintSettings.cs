using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Match.Hints;

public sealed class DamageHintSettings
{
    public Vector3 InitScale { get; init; } = Vector3.One;

    /// <summary>Over the showing time from 0 to 1, as is <see cref="ScaleCurve"/>. Both are for the template's own use.</summary>
    public Curve FadeCurve { get; init; } = Curve.Constant(1);
    public Curve ScaleCurve { get; init; } = Curve.Constant(1);

    public float UpScaleMultiplier { get; init; } = 1;
    public float ShowingTime { get; init; }

    /// <summary>The real seconds for which a hint waits while others are showing.</summary>
    public float DefaultDelayBetweenHints { get; init; }
    public float SpawnDispersionRadius { get; init; }

    public Color TextColor { get; init; }
    public Color TextCriticalColor { get; init; }
    public Color TextExtraColor { get; init; }
    public Color TextHealColor { get; init; }
    public float ExtraHintScaleFactor { get; init; } = 1;

    /// <summary>Towards the camera, as is <see cref="HealOffsetDistance"/>.</summary>
    public float DamageOffsetDistance { get; init; }
    public float HealOffsetDistance { get; init; }
}
