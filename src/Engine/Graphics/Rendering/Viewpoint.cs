/*
 * Describes a view by position, axes and view-projection matrix, taken from a camera or laid over
 * a pixel rectangle of an interface stage. Frustum.Set turns such a matrix into planes that MaySee
 * tests bounds against, so Set must run first for each view.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>Where a picture is taken from. The projection maps depth to 0..1, nearest first.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Vector3 Right,
    Vector3 Up,
    Vector3 Forward,
    Matrix4x4 ViewProjection
)
{
    // Shallow enough to leave out the interface that is parked at z = −100.
    private const float StageHalfDepth = 50;

    /// <summary>
    /// With row vectors the fourth column yields clip w; when these three entries are zero, w is
    /// the same at every point and nothing shrinks with distance.
    /// </summary>
    public bool HasPerspective => ViewProjection is not { M14: 0, M24: 0, M34: 0 };

    internal static Viewpoint Of(Camera camera) =>
        new(
            camera.Object.Position,
            camera.Object.Right,
            camera.Object.Up,
            camera.Object.Forward,
            camera.ViewProjection
        );

    internal static Viewpoint Of(IInterfaceStage stage, PixelRect area)
    {
        // Pixels to stage units: with the origin at 100 and 50 pixels per unit, x = 300 becomes 4.
        var min = (new Vector2(area.X, area.Y) - stage.ScreenOrigin) / stage.PixelsPerUnit;
        var max = min + new Vector2(area.Width, area.Height) / stage.PixelsPerUnit;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X,
            max.X,
            min.Y,
            max.Y,
            -StageHalfDepth,
            StageHalfDepth
        );
        return new(new((min + max) / 2, -StageHalfDepth), Vectors.Right, Vectors.Up, Vectors.Forward, projection);
    }
}

/// <summary>The planes that bound a view.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[5];

    public void Set(Matrix4x4 viewProjection)
    {
        // Each side below is a clip inequality such as x >= -w, positive inside. There is no far
        // plane, so distance alone rejects nothing.
        var columns = Matrix4x4.Transpose(viewProjection);
        ReadOnlySpan<Vector4> sides =
        [
            columns.W + columns.X,
            columns.W - columns.X,
            columns.W + columns.Y,
            columns.W - columns.Y,
            columns.Z,
        ];
        for (var i = 0; i < planes.Length; i++)
            planes[i] = sides[i] / sides[i].AsVector3().Length();
    }

    public bool MaySee(Vector3 center, float radius, Vector3 extents = default)
    {
        // The absolute normal dotted with the extents is the box's reach towards the plane. A box
        // outside near a corner can still pass.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, new(center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), extents) < -radius)
                return false;
        return true;
    }
}
