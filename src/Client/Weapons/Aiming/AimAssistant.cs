/*
 * Casts rays from the camera each frame and turns what they meet into two outputs: a multiplier
 * for the look speed, and a steering input in MouseX and MouseY. Update tries the centre ray
 * first, then a ring of eight, and otherwise returns to the defaults. The first hit chooses the
 * mode, whose multiplier is approached by a routine, while MoveAim works out an offset to the
 * enemy and Steer turns it into input. Setup must supply the player and the camera before any ray
 * can be cast.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Input;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Weapons;

/// <summary>A source of look input besides the player.</summary>
public interface IInputAxisValueProvider
{
    float MouseX { get; }
    float MouseY { get; }
}

/// <summary>
/// Help for aiming with a thumb: near an enemy it slows the look input and pulls towards the head or the body.
/// No character carries one at present.
/// </summary>
public sealed class AimAssistant(AimAssistantConfiguration aimAssistantConfiguration)
    : Component,
        IInputSensetivityProvider,
        IInputAxisValueProvider,
        IUpdatable
{
    private const float DefaultMultiplier = 1;
    private const int ExtraRaysCount = 8;

    private static readonly Vector2 MainRayOrigin = new(0.5f);

    private IOwnedPlayer? player;
    private float distance;
    private Camera mainCamera = null!;
    /// <summary>
    /// Null until the first Enter, so that call starts a routine whichever mode it is given.
    /// </summary>
    private Mode? mode;
    private Routine? sensitivityRoutine;

    private enum Mode
    {
        Default,
        Main,
        Extra,
    }

    /// <summary>What stops the rays.</summary>
    public LayerMask TargetLayerMask { get; init; } = Masks.Scenery;
    public LayerMask AimAssistTargetLayerMask { get; init; } = LayerMask.Of(Layers.EnemyAimAssist);
    public LayerMask EnemyLayerMask { get; init; } = LayerMask.Of(Layers.Enemy);

    public float InputSensetivityMultiplier { get; private set; } = DefaultMultiplier;
    public float MouseX { get; private set; }
    public float MouseY { get; private set; }

    /// <summary>
    /// Without a player the pattern fails and the answer is false, which keeps Update from using
    /// the camera before Setup.
    /// </summary>
    public bool CanAim =>
        player is { IsAlive: true, IsStunned: false, IsCastingAnySkill: false, IsAimingWithSkill: false }
        && player.CurrentWeapon.State != WeaponState.Reloading;

    private SceneObject Eye => mainCamera.Object;

    public void Setup(WeaponInfo config, LocalCharacter localCharacter)
    {
        (player, mainCamera) = (localCharacter.Model, localCharacter.OrbitCamera.CameraComponent);
        (distance, Enabled) = (config.MaxRange, config.AutoAim);
    }

    public void Disable() => StopRoutines();

    public void Update()
    {
        // Only the steering is cleared here. The mode stays, and a change of sensitivity that is
        // under way is not stopped.
        if (!CanAim)
        {
            MouseX = MouseY = 0;
        }
        else if (RayTest(MainRayOrigin, AimAssistTargetLayerMask) is not null)
        {
            Enter(Mode.Main, aimAssistantConfiguration.MainRaycastSensivity);
            MoveAim(MainRayOrigin);
        }
        else if (ExtraRaysTest(AimAssistTargetLayerMask))
        {
            Enter(Mode.Extra, aimAssistantConfiguration.SecondaryRaycastSensivity);
            ExtraMoveAim();
        }
        else
        {
            Enter(Mode.Default, DefaultMultiplier);
            MouseX = MouseY = 0;
        }
    }

    private void Enter(Mode next, float sensitivity)
    {
        // Update calls this on every frame of a mode, and without this check the routine would
        // start again each time and not get to its end.
        if (mode == next)
            return;
        mode = next;
        // Two routines at once would both write the multiplier and pull it towards different
        // targets.
        sensitivityRoutine?.Stop();
        sensitivityRoutine = StartRoutine(
            ChangeSensitivity(sensitivity, aimAssistantConfiguration.AimAssistSensivityChangeTime)
        );
    }

    private IEnumerable<Wait> ChangeSensitivity(float target, float time)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            // The start of each step is the value already reached, not the first one, so the
            // change runs ahead of a straight line. From 1 to 0.5 in 0.3 seconds, with frames of
            // 0.1, it gives 1, about 0.83, about 0.61 and then 0.5.
            InputSensetivityMultiplier = Maths.Lerp(InputSensetivityMultiplier, target, elapsed / time);
            yield return Wait.Frame;
        }
        // Lands exactly on the target, and at once if the time is zero.
        InputSensetivityMultiplier = target;
    }

    // Each step is 45 degrees longer than the last, which visits all eight points but not in turn.
    private Vector2 RingPoint(int index)
    {
        // The angles for indices 0 to 7 are 0, 45, 135, 270, 90, 315, 225 and 180 degrees. The
        // horizontal part is divided by the aspect because viewport units are wider than they are
        // high, which would otherwise stretch the circle.
        var (sin, cos) = MathF.SinCos(index * (index + 1) / 2 * MathF.Tau / ExtraRaysCount);
        return MainRayOrigin
            + new Vector2(cos / mainCamera.Aspect, sin) * aimAssistantConfiguration.AimAssistActivationRadius;
    }

    private bool ExtraRaysTest(LayerMask wanted)
    {
        for (var i = 0; i < ExtraRaysCount; i++)
            if (RayTest(RingPoint(i), wanted) is not null)
                return true;
        return false;
    }

    private void ExtraMoveAim()
    {
        // Goes round in the same order as ExtraRaysTest and stops at the first point that yields a
        // steer, so one target is followed at a time.
        for (var i = 0; i < ExtraRaysCount; i++)
            if (MoveAim(RingPoint(i)))
                return;
    }

    /// <summary>All test rays are parallel, and start beside the character.</summary>
    private Ray TestRay(Vector2 viewportPoint)
    {
        // Only the origin of the viewport's ray is kept. It then moves along the view direction to
        // the upright plane through this character, so things between the camera and the character
        // are not hit.
        var ray = new Ray(mainCamera.ViewportPointToRay(viewportPoint).Origin, Eye.Forward);
        return new(CrossUprightPlane(ray, Object.Position), ray.Direction);
    }

    private Vector3 CrossUprightPlane(Ray ray, Vector3 onPlane)
    {
        var normal = Eye.Forward.Flat();
        var approach = Vector3.Dot(ray.Direction, normal);
        // The distance along the ray is the gap along the normal divided by the ray's approach to
        // the plane. With the plane 4 metres ahead and a view 60 degrees down, that is 4 / 0.5 = 8
        // metres. Looking straight up or down gives an approach of zero, and the origin is kept to
        // avoid the division.
        return approach == 0 ? ray.Origin : ray.PointAt(Vector3.Dot(onPlane - ray.Origin, normal) / approach);
    }

    /// <summary>
    /// The ray also collides with TargetLayerMask, so a wall in front of an enemy takes the hit and
    /// the result is null.
    /// </summary>
    private Collider? RayTest(Vector2 viewportPoint, LayerMask wanted) =>
        World.Current.Physics.Raycast(TestRay(viewportPoint), distance, TargetLayerMask | wanted, out var hit)
        && wanted.Contains(hit.Collider.Layer)
            ? hit.Collider
            : null;

    private bool MoveAim(Vector2 viewportPoint)
    {
        var main = TestRay(MainRayOrigin);
        if (RayTest(viewportPoint, EnemyLayerMask)?.Object is { } part)
        {
            // Compares the part with the point on the centre line that is as far away as the part
            // is from the eye. A head is followed on both axes, any other part only sideways.
            var offset = InView(part.Position - main.PointAt(Vector3.Distance(Eye.Position, part.Position)));
            Steer(part.Tag == Tags.Head ? offset : offset with { Y = 0 });
            return true;
        }

        // No enemy collider was hit, so the wider assist volume is tried. The body's layer must be
        // the whole of EnemyLayerMask: a mask with a second layer would not equal it, and nothing
        // would be steered.
        if (
            RayTest(viewportPoint, AimAssistTargetLayerMask)?.Object.Find<AimAssistantTarget>() is not { } target
            || EnemyLayerMask != LayerMask.Of(target.BodyCollider.Layer)
        )
            return false;

        var aimed = CrossUprightPlane(main, target.SelfCollider.Object.Position);
        var (head, body) = (target.HeadCollider.Bounds.Center, target.BodyCollider.Bounds);
        // The nearer of head and body centre wins, and a tie goes to the head.
        if (Vector3.Distance(aimed, head) <= Vector3.Distance(aimed, body.Center))
        {
            Steer(InView(head - aimed));
        }
        else
        {
            // Aim is raised only from below the body. If it crosses at 0.2, the body starts at 0.5
            // and the test ray begins 0.1 above the centre ray, the lift is 0.3 + 0.1 = 0.4. For
            // the centre ray itself the last part is zero.
            var lift =
                aimed.Y < body.Min.Y ? body.Min.Y - aimed.Y + TestRay(viewportPoint).Origin.Y - main.Origin.Y : 0;
            Steer(InView(body.Center - aimed) with { Y = lift });
        }
        return true;
    }

    private Vector2 InView(Vector3 offset) => Eye.InverseTransformDirection(offset).AsVector2();

    private void Steer(Vector2 steering)
    {
        var axes = InputState.Current.Axes;
        var own = new Vector2(axes.Read(InputController.MouseXInput), axes.Read(InputController.MouseYInput));
        // The offset gives only the direction, and the curve gives the strength for its length.
        // The player's input is measured over both axes together: (0.4, 0.4) has a length of about
        // 0.57 and stops the steering at a threshold of 0.5.
        var shaped =
            own.Length() > aimAssistantConfiguration.AimAssistActiveInputThreshold
                ? Vector2.Zero
                : steering.Normalized() * aimAssistantConfiguration.AimAssistMoveSpeed.Evaluate(steering.Length());
        (MouseX, MouseY) = (shaped.X, shaped.Y);
    }
}
