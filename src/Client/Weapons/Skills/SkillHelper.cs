using System.Numerics;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Skills;

public static class SkillHelper
{
    /// <summary>Slides a box ahead of a character until something stops it, and then lets it down to the ground.</summary>
    /// <param name="entityDepth">The entity keeps half of this from what stopped the box.</param>
    /// <param name="downCastDistance">With no ground so near, the entity stays at the character's height.</param>
    public static TransformComponent CalculateEntityPosition(
        SceneObject characterTransform,
        float setupDistance,
        LayerMask layerMask,
        float entityDepth,
        float downCastDistance,
        float heightFromGround,
        float castBoxWidth,
        float castBoxHeight,
        float castBoxDepth,
        float castHeightFromBottom
    )
    {
        var halfExtents = new Vector3(castBoxWidth, castBoxHeight, castBoxDepth) / 2;
        var lift = halfExtents.Y + castHeightFromBottom;
        var (origin, forward) = (characterTransform.Position + Vectors.Up * lift, characterTransform.Forward);

        var reach = Cast(origin, forward, setupDistance - halfExtents.Z) - entityDepth / 2 ?? setupDistance;
        var ahead = origin + forward * reach;
        var drop = (downCastDistance > 0 ? Cast(ahead, -Vectors.Up, downCastDistance) : null) ?? lift;
        return new(ahead + Vectors.Up * (heightFromGround - drop), characterTransform.EulerAngles.Y, 0);

        float? Cast(Vector3 from, Vector3 direction, float distance) =>
            World.Current.Physics.BoxCast(
                new Ray(from, direction),
                halfExtents,
                characterTransform.Rotation,
                distance,
                layerMask,
                out var hit
            )
                ? Vector3.Dot(hit.Point - from, direction)
                : null;
    }
}
