using System.Numerics;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>Everything visible in a world. The graphics device asks it for draw lists; with no window nobody does.</summary>
public sealed class Visuals
{
    private const float OutlineRoom = 8;

    private static readonly Daylight PlainDaylight = new();

    private SceneDrawList? cameraPass;

    public Visuals() => SoundEngine.Current.Listener = static () => Camera.Active?.Object;

    /// <summary>Raised for each picture of a camera. Only its handlers can call <see cref="DrawNow"/>.</summary>
    public event Action? Drawing;

    public static Visuals Current => World.Current.Module<Visuals>();

    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal List<BakedScenery> Sceneries { get; } = [];

    /// <summary>False when no camera is on.</summary>
    public bool FillFromCamera(SceneDrawList list)
    {
        if (Camera.Active is not { } camera)
            return false;

        var scenery = Sceneries is [.., var last] ? last : null;
        list.Begin(Viewpoint.Of(camera), scenery?.Daylight ?? PlainDaylight, scenery);
        foreach (var renderer in Renderers)
            if (StageOf(renderer.Object) is null)
                renderer.Submit(list);
        cameraPass = list;
        Drawing?.Invoke();
        cameraPass = null;
        list.End();
        return true;
    }

    /// <summary>Adds a renderer's mesh to this one picture, wherever the renderer is. A skinned one is not posed.</summary>
    public void DrawNow(MeshRenderer renderer, Matrix4x4 toWorld)
    {
        var list = cameraPass ?? throw new InvalidOperationException("No picture is being drawn.");
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
            return;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[renderer.BoneCount];
        pose.Fill(toWorld);
        list.AddMesh(mesh, renderer.SharedMaterial, pose, Vector3.Transform(mesh.Bounds.Center, toWorld));
    }

    public void FillFromStage(SceneDrawList list, IInterfaceStage stage, PixelRect area)
    {
        list.Begin(Viewpoint.Of(stage, area), Daylight.Studio, null);
        foreach (var renderer in Renderers)
            if (StageOf(renderer.Object) == stage)
                renderer.Submit(list);
        list.End();
    }

    /// <summary>The part of the screen that a stage's objects may cover.</summary>
    public PixelRect AreaOf(IInterfaceStage stage, PixelRect clip)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var renderer in Renderers)
        {
            if (StageOf(renderer.Object) != stage)
                continue;
            if (renderer.Reach is not var (center, radius))
                return clip;
            var middle = stage.ScreenOrigin + new Vector2(center.X, center.Y) * stage.PixelsPerUnit;
            var extent = new Vector2(radius * stage.PixelsPerUnit + OutlineRoom);
            (min, max) = (Vector2.Min(min, middle - extent), Vector2.Max(max, middle + extent));
        }
        return clip.Within(PixelRect.Between(min.X, min.Y, max.X, max.Y));
    }

    private static IInterfaceStage? StageOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Find<IInterfaceStage>() is { } stage)
                return stage;
        return null;
    }
}
