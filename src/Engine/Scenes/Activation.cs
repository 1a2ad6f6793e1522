namespace Tarnvale.Engine.Scenes;

/// <summary>Spreads a change of activity down a hierarchy: first all flags, then all creations, then all enablings.</summary>
internal static class Activation
{
    // Callbacks may switch other objects, so nested passes stack their components on the same list.
    [ThreadStatic]
    private static List<Component>? pending;

    public static void Apply(SceneObject root)
    {
        var affected = pending ??= [];
        var first = affected.Count;
        Collect(root, affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].SyncCreated();
        for (var i = first; i < end; i++)
            affected[i].SyncEnabled();
        affected.RemoveRange(first, end - first);
    }

    private static void Collect(SceneObject node, List<Component> affected)
    {
        if (!node.RefreshActivity())
            return;
        for (var i = 0; i < node.Components.Count; i++)
            affected.Add(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], affected);
    }
}
