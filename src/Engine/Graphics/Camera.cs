using System.Numerics;
using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics;

public enum DepthTextureMode
{
    None,

    /// <summary>The depth of each picture is kept in a texture, for whatever is drawn over it.</summary>
    Depth,
}

/// <summary>A perspective view along its object's +z that fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that was switched on last, or null when none is on.</summary>
    public static Camera? Active => Visuals.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearPlane { get; set; } = 0.2f;
    public float FarPlane { get; set; } = 600;

    public DepthTextureMode DepthTextureMode { get; set; }

    public float Aspect => (float)Display.Current.Width / Display.Current.Height;

    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            FieldOfView * Maths.DegreesToRadians,
            Aspect,
            NearPlane,
            FarPlane
        );

    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>The ray from the near plane through a point from (0, 0), bottom left, to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var direction = Object.TransformDirection(new((point * 2 - Vector2.One) * HalfExtent, 1));
        return new(Object.Position + direction * NearPlane, direction);
    }

    /// <summary>Pixels from the bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Object.InverseTransformDirection(point - Object.Position);
        var onPlane = local.Z == 0 ? Vector2.Zero : local.AsVector4().AsVector2() / (HalfExtent * local.Z);
        return new((onPlane + Vector2.One) / 2 * new Vector2(Display.Current.Width, Display.Current.Height), local.Z);
    }

    protected override void OnEnabled() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisabled() => Visuals.Current.Cameras.Remove(this);
}
