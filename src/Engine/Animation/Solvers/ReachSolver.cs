using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Solvers;

/// <summary>
/// Bends a limb of two bones so that its end takes the pose of a target: a hand on a grip. Limbs are solved after the aim, in the
/// order in which their solvers were added.
/// </summary>
public sealed class ReachSolver(SceneObject upper, SceneObject lower, SceneObject end) : PoseSolver
{
    /// <summary>While there is none, or it is inactive, the limb keeps its animated pose.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>Where the elbow points, in the space of the upper bone's parent. Zero keeps the animated direction.</summary>
    public Vector3 Elbow { get; set; }

    public override int UpdateOrder => 1;

    private protected override IEnumerable<SceneObject> Bones => [upper, lower, end];

    private protected override void Solve(float weight)
    {
        // In a figure that is posed outside any scene, nothing is active.
        if (Target is null || Target.IsActiveInHierarchy != end.IsActiveInHierarchy)
            return;

        var (shoulder, elbow, wrist) = (upper.Position, lower.Position, end.Position);
        var goal = Vector3.Lerp(wrist, Target.Position, weight);
        var endRotation = Rotations.Slerp(end.Rotation, Target.Rotation, weight);
        var along = (goal - shoulder).Normalized();
        if (along == Vector3.Zero)
            return;

        var (upperLength, lowerLength) = (Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, wrist));
        var span = Maths.Clamp(
            Vector3.Distance(shoulder, goal),
            MathF.Abs(upperLength - lowerLength) + 1e-4f,
            upperLength + lowerLength
        );
        var forward = (span * span + upperLength * upperLength - lowerLength * lowerLength) / (2 * span);
        var outward = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - forward * forward));
        var bent = along * forward + BendDirection(elbow - shoulder, wrist - shoulder, along, weight) * outward;

        upper.Rotation = Rotations.FromTo(elbow - shoulder, bent) * upper.Rotation;
        lower.Rotation = Rotations.FromTo(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
        end.Rotation = endRotation;
    }

    private Vector3 BendDirection(Vector3 toElbow, Vector3 toWrist, Vector3 along, float weight)
    {
        var bend = toElbow.ProjectOnPlane(toWrist).Normalized();
        if (Elbow != Vector3.Zero)
            bend = Vector3.Lerp(bend, (upper.Parent?.TransformDirection(Elbow) ?? Elbow).Normalized(), weight);
        bend = bend.ProjectOnPlane(along).Normalized();

        // A limb that is animated dead straight says nothing about its elbow, which then hangs.
        return bend != Vector3.Zero ? bend : Rotations.Look(along).Rotate(-Vectors.Up);
    }
}
