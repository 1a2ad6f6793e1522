using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class EngineObjectExtensions
{
    /// <summary>Visits the object and all below it, active or not, parents first.</summary>
    public static void RunOnChildrenRecursive(this SceneObject? root, Action<SceneObject> action)
    {
        if (root is not { IsAlive: true })
            return;
        action(root);
        for (var i = 0; i < root.Children.Count; i++)
            root.Children[i].RunOnChildrenRecursive(action);
    }

    public static string GetSceneObjectPath(this SceneObject node) =>
        node.Parent is { } parent ? $"{parent.GetSceneObjectPath()}/{node.Name}" : node.Name;

    public static void SetLayerRecursively(this SceneObject root, int layer) =>
        root.RunOnChildrenRecursive(node => node.Layer = layer);

    /// <summary>Destroys an object, and switches it off so that nothing finds or hits it in the frame that it has left.</summary>
    public static void Discard(this SceneObject node)
    {
        node.SetActive(false);
        node.Destroy();
    }
}
