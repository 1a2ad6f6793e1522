using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics.Rendering;

/// <summary>Everything visible in a world. The graphics device asks it for draw lists; with no window nobody does.</summary>
public sealed class Visuals
{
    private static readonly Daylight PlainDaylight = new();

    internal List<Renderer> Renderers { get; } = [];
    internal List<Camera> Cameras { get; } = [];
    internal SceneryRenderer? Scenery { get; set; }

    /// <summary>False when no camera is on.</summary>
    public bool FillFromCamera(SceneDrawList list)
    {
        if (Camera.Active is not { } camera)
            return false;

        list.Begin(Viewpoint.Of(camera), Scenery?.Scenery.Daylight ?? PlainDaylight, Scenery?.Scenery);
        foreach (var renderer in Renderers)
            if (camera.VisibleLayers.Contains(renderer.Object.Layer) && StageOf(renderer.Object) is null)
                renderer.Submit(list);
        list.End();
        return true;
    }

    public void FillFromStage(SceneDrawList list, IInterfaceStage stage, PixelRect area)
    {
        list.Begin(Viewpoint.Of(stage, area), Daylight.Studio, null);
        foreach (var renderer in Renderers)
            if (StageOf(renderer.Object) == stage)
                renderer.Submit(list);
        list.End();
    }

    private static IInterfaceStage? StageOf(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            if ((node as IInterfaceStage ?? node.Find<IInterfaceStage>()) is { } stage)
                return stage;
        return null;
    }
}
