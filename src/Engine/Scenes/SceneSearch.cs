namespace Tarnvale.Engine.Scenes;

/// <summary>
/// Finds components by class or interface. The object that a search starts from always counts; below and above it,
/// objects that are switched off count only on request.
/// </summary>
public static class SceneSearch
{
    /// <summary>Like <see cref="SceneObject.Find{T}"/>, for a component that must be there.</summary>
    public static T Get<T>(this SceneObject node)
        where T : class => node.Find<T>() ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");

    public static T? FindInParents<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        for (var current = node; current is not null; current = current.Parent)
            if ((includeInactive || current == node || current.ActiveSelf) && current.Find<T>() is { } match)
                return match;
        return null;
    }

    public static T? FindInChildren<T>(this SceneObject node, bool includeInactive = false)
        where T : class
    {
        var match = node.Find<T>();
        for (var i = 0; match is null && i < node.Children.Count; i++)
            if (includeInactive || node.Children[i].ActiveSelf)
                match = node.Children[i].FindInChildren<T>(includeInactive);
        return match;
    }

    /// <summary>Depth first; appends to <paramref name="into"/> when one is given.</summary>
    public static List<T> FindAllInChildren<T>(
        this SceneObject node,
        bool includeInactive = false,
        List<T>? into = null
    )
        where T : class
    {
        into ??= [];
        if (node is T self)
            into.Add(self);
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T match)
                into.Add(match);
        for (var i = 0; i < node.Children.Count; i++)
            if (includeInactive || node.Children[i].ActiveSelf)
                node.Children[i].FindAllInChildren(includeInactive, into);
        return into;
    }

    /// <summary>The object and everything below it, active or not, depth first.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject node) =>
        node.Children.SelectMany(SelfAndDescendants).Prepend(node);

    public static IEnumerable<T> FindAll<T>(this Scene scene, bool includeInactive = false)
        where T : class =>
        scene
            .Roots.Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.FindAllInChildren<T>(includeInactive));

    public static IEnumerable<T> FindAll<T>(this SceneManager scenes, bool includeInactive = false)
        where T : class =>
        scenes.Loaded.Append(scenes.Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive));

    /// <summary>Disposes a subscription when an object is destroyed.</summary>
    public static T TiedTo<T>(this T subscription, SceneObject owner)
        where T : IDisposable
    {
        if (owner.IsAlive)
            owner.Destroyed += subscription.Dispose;
        else
            subscription.Dispose();
        return subscription;
    }
}
