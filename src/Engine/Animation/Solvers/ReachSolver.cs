using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Solvers;

/// <summary>
/// Bends a limb of two bones so that its end sits on a target: a hand on a grip. Limbs are solved after the aim, in the
/// order in which their solvers were added.
/// </summary>
public sealed class ReachSolver(SceneObject upper, SceneObject lower, SceneObject end) : PoseSolver
{
    /// <summary>While there is none, or it is inactive, the limb keeps its animated pose.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>If set, the target is whichever object of this name is below the animator: a grip on the weapon now held.</summary>
    public string? TargetName { get; init; }

    /// <summary>Where the elbow points, in the space of the upper bone's parent. Zero keeps the animated direction.</summary>
    public Vector3 Elbow { get; set; }

    /// <summary>Whether the end also takes the target's rotation, rather than keeping the one it was animated to.</summary>
    public bool MatchesRotation { get; set; } = true;

    public override int UpdateOrder => 1;

    private protected override IEnumerable<SceneObject> Bones => [upper, lower, end];

    private protected override void Solve(float weight)
    {
        if (TargetName is not null && Target?.IsSelfOrDescendantOf(Animator.Object) != true)
            Target = Animator.Object.FindDescendant(TargetName);
        if (Target is null || Target.IsActiveInHierarchy != end.IsActiveInHierarchy)
            return;

        var (shoulder, elbow, wrist) = (upper.Position, lower.Position, end.Position);
        var goal = Vector3.Lerp(wrist, Target.Position, weight);
        var endRotation = MatchesRotation ? Rotations.Slerp(end.Rotation, Target.Rotation, weight) : end.Rotation;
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
