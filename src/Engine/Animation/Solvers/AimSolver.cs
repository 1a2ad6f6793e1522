using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Solvers;

/// <summary>Bends the upper body until a pointer that it carries faces the way that the look target faces.</summary>
/// <param name="pointer">
/// An object on or below the last bone, whose +z is the line of fire and whose +y is up in the holding pose. On the chest,
/// it leaves the arms free to recoil and reload; on the weapon, the body would sway to cancel both.
/// </param>
/// <param name="chain">The bones that share the bend equally, from the hips upwards.</param>
public sealed class AimSolver(SceneObject pointer, params SceneObject[] chain) : PoseSolver
{
    /// <summary>Its +z is the direction to aim in. Without one the solver does nothing.</summary>
    public SceneObject? LookTarget { get; set; }

    /// <summary>Its +x is where the right shoulder should be, which keeps the body from rolling. By default, the look target.</summary>
    public SceneObject? PoleTarget { get; set; }

    /// <summary>The furthest that the body bends, in degrees.</summary>
    public float MaxAngle { get; set; } = 90;

    private protected override IEnumerable<SceneObject> Bones => chain;

    private protected override void Solve(float weight)
    {
        if (LookTarget is null)
            return;
        var direction = LookTarget.Forward;
        var wanted = Rotations.Look(direction, Vector3.Cross(direction, (PoleTarget ?? LookTarget).Right));
        wanted = Rotations.Slerp(pointer.Rotation, Rotations.RotateTowards(pointer.Rotation, wanted, MaxAngle), weight);

        for (var i = 0; i < chain.Length; i++)
        {
            var left = wanted * pointer.Rotation.Inverse();
            chain[i].Rotation = Rotations.Slerp(Quaternion.Identity, left, 1f / (chain.Length - i)) * chain[i].Rotation;
        }
    }
}
