/*
 * Simulates particles on the CPU and draws each as one quad. LateUpdate ages and moves the living
 * ones in Advance and then lets Emit add new ones through Create; Submit only reads them. With
 * FollowsEmitter, particles are stored in the object's space and transformed when drawn, otherwise
 * they are stored in world space from birth, and Create, Advance and Submit must agree on this.
 * The public controls walk the objects below through Any, while each system keeps its own clock
 * and particles.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Effects;

/// <summary>
/// Emits and moves particles, seen or not. Playing, stopping, clearing and <see cref="IsPlaying"/> take in the systems on
/// the objects below this one.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer, ILateUpdatable
{
    private const float WorldGravity = 9.81f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    /// <summary>
    /// Set when a run begins, and paid by the first Emit after the delay.
    /// </summary>
    private bool owesBurst;
    /// <summary>
    /// Seconds into the current run; negative while the delay lasts.
    /// </summary>
    private float clock;
    /// <summary>
    /// Particles due but not yet created. The fraction carries over: a rate of 50 at 0.016 s adds
    /// 0.8 a frame, so the first frame creates none and the second creates one and keeps 0.6.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; } = style;
    public bool PlaysWhenEnabled { get; init; } = true;
    public float Duration => Style.Duration;

    /// <summary>True while anything is still to be emitted or any particle lives.</summary>
    public bool IsPlaying => Any(Object, static system => system.isEmitting || system.particles.Count > 0);

    // After the cameras and whatever else moves late.
    public override int UpdateOrder => 1000;

    /// <summary>Starts a new run; particles of the last one live on.</summary>
    public void Play() => Any(Object, static system => system.Restart());

    /// <summary>
    /// The assignment itself yields false, which keeps Any walking through all the systems. Living
    /// particles play on to their end.
    /// </summary>
    public void StopEmitting() => Any(Object, static system => system.isEmitting = false);

    public void Clear() =>
        Any(
            Object,
            static system =>
            {
                system.particles.Clear();
                return false;
            }
        );

    public void LateUpdate()
    {
        var delta = Time.Delta;
        // Moving comes before emitting, so a new particle is first drawn at age 0 where it was
        // born.
        Advance(delta);
        if (isEmitting)
            Emit(delta);
    }

    internal override void Submit(SceneDrawList list)
    {
        if (particles.Count == 0)
            return;

        list.BeginQuads(EffectShapes.Texture, Object.Position);
        var (uv, scale) = (EffectShapes.UvOf(Style.Shape), Object.WorldScale.X);
        var (right, up) = Style.Facing.Axes(list.View, Object);
        foreach (var particle in particles)
        {
            var (position, velocity, life) = (particle.Position, particle.Velocity, particle.Age / particle.Lifetime);
            var half = particle.Size * Style.SizeOverLife.Evaluate(life) / 2;
            // The velocity is left unscaled here, because below only its direction counts.
            if (Style.FollowsEmitter)
                (position, velocity, half) = (
                    Object.TransformPoint(position),
                    Object.TransformDirection(velocity),
                    half * scale
                );

            // The fade goes by distance over radius: a particle of radius 0.5 is gone within 1.1 m
            // of the eye and full from 2.5 m. Marks on the ground are exempt.
            var presence = Style.Facing == Facing.Ground ? 1 : PresenceAt(list.View, position, half);
            if (presence == 0)
                continue;

            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * Maths.DegreesToRadians);
            var (across, along) = (right * cos - up * sin, right * sin + up * cos);
            // Turns the quad about its heading until it faces the eye. A particle without a
            // heading keeps the axes of the view.
            if (Style.Facing == Facing.Motion && velocity.Normalized() is var heading && heading != default)
                (across, along) = (Vector3.Cross(heading, position - list.View.Position).Normalized(), heading);

            var tint = Style.Colors.Evaluate(life) * SharedMaterial.Color;
            var color = Pixel.Premultiply(tint.WithAlpha(tint.A * presence).ToVector(), Style.Blend);
            list.AddQuad(position, across * half, along * (half * Style.Elongation), uv, color);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Restart();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isEmitting = false;
        particles.Clear();
    }

    // Close to the eye a large particle blinds the player and costs a screenful of pixels, so it thins out and goes.
    private static float PresenceAt(in Viewpoint view, Vector3 position, float radius) =>
        view.HasPerspective
            ? Maths.InverseLerp(2.2f, 5, Vector3.Distance(position, view.Position) / Math.Clamp(radius, 0.2f, 1.3f))
            : 1;

    /// <summary>
    /// Visits depth first and stops at the first true, so a visitor that is meant to reach every
    /// system has to return false.
    /// </summary>
    private static bool Any(SceneObject node, Func<ParticleSystem, bool> visit)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleSystem system && visit(system))
                return true;
        for (var i = 0; i < node.Children.Count; i++)
            if (Any(node.Children[i], visit))
                return true;
        return false;
    }

    /// <summary>
    /// On a system that is not active and enabled this starts nothing. It returns false so that Any
    /// goes on.
    /// </summary>
    private bool Restart()
    {
        (isEmitting, owesBurst, clock, owed) = (IsActiveAndEnabled, true, -Style.Delay, 0);
        return false;
    }

    private void Advance(float delta)
    {
        var fall = Vectors.Up * (-WorldGravity * Style.Gravity * delta);
        // Gravity is turned into the space the particles are stored in, and the orbit's centre is
        // that space's origin or the object's position.
        var (pull, pivot) = Style.FollowsEmitter
            ? (Object.InverseTransformDirection(fall), default)
            : (fall, Object.Position);
        var turn = Rotations.Euler(0, Style.Orbit * delta, 0);
        // Exponential, so that the speed lost over a second does not depend on the frame rate.
        var kept = MathF.Exp(-Style.Drag * delta);

        // Closes the gaps in place and keeps the order. The write index never passes the read
        // index, so no unread particle is overwritten. The list must not grow while the span is in
        // use.
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position = pivot + turn.Rotate(particle.Position - pivot) + particle.Velocity * delta;
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }

    private void Emit(float delta)
    {
        clock += delta;
        if (clock < 0)
            return;

        owed += Style.Rate * delta + (owesBurst ? Style.Burst : 0);
        for (; owed >= 1; owed--)
            particles.Add(Create());

        // The end of a run owes the next one its burst. A loop goes back to 0 and not to minus the
        // delay, so the delay is waited out only once.
        owesBurst = clock >= Style.Duration;
        if (owesBurst)
            clock = 0;
        // A lone burst is over at once, so that its effect can go back to the pool with its last particle.
        isEmitting = Style.Loops || (!owesBurst && Style.Rate > 0);
    }

    private Particle Create()
    {
        var (ball, disc) = (Chance.InsideUnitSphere, Chance.InsideUnitCircle);
        var level = new Vector3(disc.X, 0, disc.Y);
        // The angle grows with the distance from the disc's middle, so a cone opens evenly: with a
        // spread of 25, halfway out leans 12.5 degrees.
        var (sin, cos) = MathF.SinCos(disc.Length() * Style.Spread * Maths.DegreesToRadians);
        var (start, direction) = Style.From switch
        {
            EmitterShape.Cone => (new Vector3(disc, 0), new Vector3(disc.Normalized() * sin, cos)),
            EmitterShape.Ring => (level.Normalized(), level.Normalized()),
            EmitterShape.Disc => (level, Vectors.Up),
            _ => (ball, ball.Normalized()),
        };

        var (position, velocity, size) = (
            start * Style.Radius,
            direction * Style.Speed.Draw() + Style.Drift,
            Style.Size.Draw()
        );
        // The object's place and scale are fixed into the particle here, so later changes to the
        // object no longer resize it.
        if (!Style.FollowsEmitter)
        {
            var scale = Object.WorldScale.X;
            (position, velocity, size) = (
                Object.TransformPoint(position),
                Object.TransformDirection(velocity) * scale,
                size * scale
            );
        }
        // The lifetime stays above 0 because Submit divides the age by it.
        return new(
            position,
            velocity,
            size,
            Math.Max(Style.Lifetime.Draw(), 0.001f),
            Style.Angle.Draw(),
            Style.Spin.Draw()
        );
    }

    private record struct Particle(
        Vector3 Position,
        Vector3 Velocity,
        float Size,
        float Lifetime,
        float Angle,
        float Spin,
        float Age = 0
    );
}
