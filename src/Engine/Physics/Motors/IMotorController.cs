using System.Numerics;

namespace Tarnvale.Engine.Physics.Motors;

/// <summary>Tells a <see cref="CharacterMotor"/>, in every fixed step, how its character wants to turn and move.</summary>
public interface IMotorController
{
    void UpdateRotation(ref Quaternion rotation, float deltaTime);

    /// <summary>The motor adds no gravity of its own.</summary>
    void UpdateVelocity(ref Vector3 velocity, float deltaTime);

    /// <summary>Called in every step that ends on stable ground.</summary>
    void OnGroundHit(RayHit ground) { }
}

/// <summary>What a motor has under its feet.</summary>
/// <param name="IsStable">It stands on ground that is level enough to walk on.</param>
/// <param name="FoundAny">It touches ground, which may be too steep.</param>
public readonly record struct Grounding(bool IsStable, bool FoundAny, Vector3 Normal)
{
    public static Grounding None => new(false, false, Vector3.UnitY);
}
