using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

public enum SurfaceType
{
    Character = 0,
    Wall = 1,

    /// <summary>One that shows its own impacts: see <see cref="ISurfaceImpactVisualizer"/>.</summary>
    Custom = 2,
}

public interface ISurfaceImpactVisualizer
{
    void OnHit(Vector3 hitPosition, float hitScale);
}

/// <param name="BallisticDirection">The way that the attack travels, of any length.</param>
/// <param name="Delay">Seconds until it arrives.</param>
public readonly record struct AttackImpactParams(
    Vector3 ImpactPoint,
    Vector3 BallisticDirection,
    AttackHitType AttackHitType,
    SceneObject AttackerOrigin,
    float Delay
);

/// <param name="BallisticNormal">Points back the way that the attack came.</param>
public readonly record struct HitImpactParams(Vector3 ImpactPoint, Vector3 BallisticNormal, Vector3 SurfaceNormal);

public sealed class CausedDamageEventArgs(Vector3 position, float damage, bool isCritical) : EventArgs
{
    public Vector3 Position { get; set; } = position;
    public float Damage { get; set; } = damage;
    public bool IsCritical { get; set; } = isCritical;
}
