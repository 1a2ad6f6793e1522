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
}
