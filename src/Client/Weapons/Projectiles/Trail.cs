/*
 * Draws a trail along a flight and, once it arrives, fades and widens it by tweens while the
 * despawn waits. The object owns the tweens, which lets Move and Reset kill them. Move leaves
 * alpha and width as they are; Reset puts them back.
 */
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.Weapons;

/// <summary>The smoke that a shot leaves behind. It spreads and fades after the shot has arrived.</summary>
public sealed class Trail(TrailRenderer trailRenderer) : Projectile
{
    private readonly Gradient initialGradient = trailRenderer.Colors;
    private readonly float initialStartWidth = trailRenderer.StartWidth;
    private readonly float initialEndWidth = trailRenderer.EndWidth;

    public bool UseFadeOut { get; init; } = true;
    public float FadeOutTime { get; init; } = 2;
    public Ease FadeOutEaseType { get; init; } = Ease.Linear;
    public bool UseScaleUp { get; init; } = true;
    public float ScaleTime { get; init; } = 2;
    public float ScaleMultiplier { get; init; } = 3;
    public Ease ScaleEaseType { get; init; } = Ease.Linear;

    /// <summary>Undoes what the last flight did to it.</summary>
    public void Reset()
    {
        trailRenderer.Clear();
        Tweens.Kill(Object);
        SetAlpha(1);
        SetWidth(1);
        trailRenderer.Colors = initialGradient;
    }

    public override void Move(ITrajectory trajectory)
    {
        // Comes before base.Move, because a flight of zero length calls OnProjectileHit inside it,
        // and a later kill would end the new tweens too.
        Tweens.Kill(Object);
        base.Move(trajectory);
        // Only now has the object been moved to the start, so this drops the streak from its last
        // place.
        trailRenderer.Clear();
    }

    protected override void OnProjectileHit()
    {
        Pools.Despawn(Object, trailRenderer.Lifetime);
        if (UseFadeOut)
            Tweens.Between(1, 0, FadeOutTime, SetAlpha).WithEase(FadeOutEaseType).OwnedBy(Object);
        if (UseScaleUp)
            Tweens.Between(1, ScaleMultiplier, ScaleTime, SetWidth).WithEase(ScaleEaseType).OwnedBy(Object);
    }

    private void SetAlpha(float alpha) => trailRenderer.Material.Color = trailRenderer.Material.Color.WithAlpha(alpha);

    /// <summary>
    /// Scales the initial widths, not the current ones, so tween steps do not compound: 0.1 at a
    /// multiplier of 3 gives 0.3.
    /// </summary>
    private void SetWidth(float multiplier) =>
        (trailRenderer.StartWidth, trailRenderer.EndWidth) = (
            initialStartWidth * multiplier,
            initialEndWidth * multiplier
        );
}
