using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons.Skills;

/// <summary>Of a skill that leaves something in the world.</summary>
public abstract class PlacingSkillSpec(SkillName skillName) : SkillSpec(skillName)
{
    public float SetupDistance { get; init; } = 3;
    public LayerMask CollisionLayerMask { get; init; }

    /// <summary>Sought at head height, so that things can be put down beyond low cover and up a ramp.</summary>
    public TransformComponent PlaceBefore(SceneObject character, float entityDepth, float downCastDistance)
    {
        var placement = SkillHelper.CalculateEntityPosition(
            character,
            SetupDistance,
            CollisionLayerMask,
            entityDepth,
            downCastDistance,
            heightFromGround: 0.1f,
            castBoxWidth: 1,
            castBoxHeight: 0.5f,
            castBoxDepth: 0.5f,
            castHeightFromBottom: 1.5f
        );

        // A place that the wire cannot carry would fail the whole datagram.
        placement.Clamp();
        return placement;
    }
}

public sealed class StaticBarrierSkillSpec() : PlacingSkillSpec(SkillName.StaticBarrier);

public sealed class TrapMineSkillSpec() : PlacingSkillSpec(SkillName.TrapMine);

public sealed class FireMineSkillSpec() : PlacingSkillSpec(SkillName.FireMine);

public sealed class MedKitMineSkillSpec() : PlacingSkillSpec(SkillName.MedKitMine);
