using System.Numerics;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Match.Visuals;
using Tarnvale.Common;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Pooling;

namespace Tarnvale.Client.Weapons.Skills;

public sealed class GrenadeSkillSpec(SkillName skillName) : SkillSpec(skillName)
{
    public required Template<Grenade> GrenadeTemplate { get; init; }

    /// <summary>The grenade items that do not look like <see cref="GrenadeTemplate"/>.</summary>
    public IReadOnlyDictionary<OffensiveName, Template<Grenade>> ItemTemplates { get; init; } =
        new Dictionary<OffensiveName, Template<Grenade>>();
    public required Template<GrenadeProxy> GrenadeProxyTemplate { get; init; }
    public required Template<TrajectoryDrawer> TrajectoryTemplate { get; init; }
    public required Template<UISphereDrawer> ExplosionRadiusVisual { get; init; }

    /// <summary>In metres a second.</summary>
    public float ThrowPower { get; init; } = 10;

    /// <summary>Degrees added to the thrower's pitch, so below 0 is a lob.</summary>
    public float InitialThrowAngle { get; init; } = -15;

    /// <summary>Where it sits in the hand.</summary>
    public Vector3 GrenadePosition { get; init; }

    public required int AllyThrowableLayer { get; init; }
    public required int EnemyThrowableLayer { get; init; }
    public required int LocalPlayerThrowableLayer { get; init; }

    public Vector3 ThrowVelocity(Quaternion throwerRotation, float pitch) =>
        (throwerRotation * Rotations.AngleAxis(pitch + InitialThrowAngle, Vectors.Right)).Rotate(
            Vectors.Forward * ThrowPower
        );
}
