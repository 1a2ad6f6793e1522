/*
 * Moves one pooled key image along a three-point path, from a random scatter point through a bent
 * midpoint to the end, and reports the arrival.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Tweening;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>One key, which is flung aside and then curves into its counter.</summary>
public sealed class QuestKeyEffectParticle : Image
{
    private const float Scatter = 1.2f;

    private Tween? mainSequence;

    public QuestKeyEffectParticle(Sprite key)
        : base(key) => this.Size(72).PreserveAspect = true;

    public float TravelTime { get; set; } = 1;

    public void Play(Vector3 start, Vector3 end, float halfWayDeviationPercent, float time, Action? onEndCallback)
    {
        TravelTime = time;
        var offsetDir = Chance.OnUnitSphere with { Z = 0 };
        // Up to 1.2 units in a random flat direction, plus 1.44 towards the end.
        var scatterPos = start + offsetDir * Scatter + (end - start).Normalized() * (Scatter * Scatter);
        var back = scatterPos - end;
        // A quarter turn of the way back: (4, 0, 0) at 0.2 gives a sideways shift of (0, 0.8, 0).
        var halfWayDeviation = new Vector3(-back.Y, back.X, back.Z) * halfWayDeviationPercent;

        Position = Vector3.Lerp(start, scatterPos, 0.1f);
        SetActive(true);
        mainSequence?.Kill();
        mainSequence = this.TweenPath([scatterPos, (end + scatterPos) / 2 + halfWayDeviation, end], TravelTime)
            .WithEase(Ease.InSine)
            .OnComplete(onEndCallback);
    }
}
