using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>What a particle system emits, in seconds, metres and degrees. Richer effects are several systems under one.</summary>
public sealed record ParticleStyle
{
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public float Delay { get; init; }

    /// <summary>Emitted at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Emitted each second of the run.</summary>
    public float Rate { get; init; }

    public EmitterShape From { get; init; } = EmitterShape.Sphere;
    public float Radius { get; init; }

    /// <summary>The cone's half angle.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>Moves and scales with its object, instead of staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Between Lifetime { get; init; } = 0.5f;
    public Between Speed { get; init; }

    /// <summary>Added to every particle's velocity at birth, along the object's axes.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>A share of the world's gravity; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 4, about two thirds in a quarter of a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the object's upright axis.</summary>
    public float Orbit { get; init; }

    public Between Size { get; init; } = 0.2f;
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Between Angle { get; init; }
    public Between Spin { get; init; }

    /// <summary>Height over width.</summary>
    public float Elongation { get; init; } = 1;

    public Gradient Colors { get; init; } = Gradient.FadeOut(Color.White);
    public EffectShape Shape { get; init; } = EffectShape.Glow;
    public Blend Blend { get; init; } = Blend.Alpha;
    public Facing Facing { get; init; } = Facing.Eye;
}

public enum EmitterShape
{
    /// <summary>From within the radius, outwards.</summary>
    Sphere,

    /// <summary>From a disc, along +z within the spread.</summary>
    Cone,

    /// <summary>From a level circle, outwards.</summary>
    Ring,

    /// <summary>From a level disc, upwards.</summary>
    Disc,
}

public enum Facing
{
    Eye,

    /// <summary>Towards the eye, pointing the way it moves.</summary>
    Motion,

    /// <summary>Lying level.</summary>
    Ground,

    /// <summary>In its object's x–y plane, like a mark on the wall that +z points out of.</summary>
    Object,
}

/// <summary>A value drawn evenly from a range. Write a number or a pair.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Chance.Range(Min, Max);
}
