/*
 * Keeps its object DefaultDistance behind a followed object, looking along the rotation passed in.
 * Setup must name the object first; until then UpdateWithRotation does nothing.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Characters;

/// <summary>Stands where a remote player's own camera would be.</summary>
public sealed class OrbitFollowTransform : Component
{
    private Vector3 currentFollowPosition;
    private SceneObject? followTransform;

    public float FollowingSharpness { get; init; } = 30;
    public float DefaultDistance { get; init; } = 2.42f;

    public void Setup(SceneObject follow) => followTransform = follow;

    public void UpdateWithRotation(Quaternion targetRotation)
    {
        if (followTransform is null)
            return;
        // The smoothed point is kept apart from the object's own position, which includes the
        // distance behind it. Rotation is applied unsmoothed, so turning responds at once while
        // movement trails a little.
        currentFollowPosition = Vectors.Lerp(
            currentFollowPosition,
            followTransform.Position,
            Maths.Approach(FollowingSharpness, Time.Delta)
        );
        Object.SetPose(
            currentFollowPosition - targetRotation.Rotate(Vectors.Forward) * DefaultDistance,
            targetRotation
        );
    }
}
