using Tarnvale.Engine;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Common.Singleton;

/// <summary>A component of which the scene is expected to hold one, found through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null while none exists.</summary>
    public static T? Instance => SingletonSlot<T>.Live;

    protected override void OnCreated()
    {
        if (Instance is not null)
            EngineConsole.Error($"There is another instance of {typeof(T).FullName} object in the scene.");
        SingletonSlot<T>.Live = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            SingletonSlot<T>.Live = null;
    }
}

/// <summary>A component that is found or made on first use, and again after its scene has gone.</summary>
public abstract class LazySingleton<T> : Component
    where T : LazySingleton<T>, new()
{
    public static T Instance => SingletonSlot<T>.Live ??= SingletonSlot<T>.FindOrAdd(static () => new T());
    public static bool HasInstance => SingletonSlot<T>.Live is not null;
}

/// <summary>A component that is found or made on first use, and survives scene loads.</summary>
public abstract class LazyPersistentSingleton<T> : Component
    where T : LazyPersistentSingleton<T>, new()
{
    public static T Instance => SingletonSlot<T>.Live ??= Persist(SingletonSlot<T>.FindOrAdd(static () => new T()));
    public static bool HasInstance => SingletonSlot<T>.Live is not null;

    private static T Persist(T component)
    {
        World.Current.Scenes.Persistent.Add(component.Object);
        return component;
    }
}

/// <summary>Keeps a singleton in its world, so that it is gone when the application quits.</summary>
internal sealed class SingletonSlot<T>
    where T : Component
{
    private T? instance;

    public static T? Live
    {
        get =>
            World.Exists && World.Current.Module<SingletonSlot<T>>().instance is { IsAlive: true } live ? live : null;
        set => World.Current.Module<SingletonSlot<T>>().instance = value;
    }

    public static T FindOrAdd(Func<T> create) =>
        World.Current.Scenes.FindAll<T>().FirstOrDefault() ?? SceneObject.Spawn(typeof(T).Name).Add(create());
}
