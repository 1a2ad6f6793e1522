using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Pooling;

/// <summary>A component on a pooled object's root that wants to know when the object is handed out and taken back.</summary>
public interface IPoolable
{
    void OnSpawned();
    void OnDespawned();
}

/// <summary>One use of a pooled object. It goes stale when that use ends, even if the object is handed out again.</summary>
public readonly record struct SpawnHandle(SceneObject? Object, int Generation)
{
    public bool IsCurrent =>
        Object?.Find<PoolMember>() is { IsOut: true, IsAlive: true } member && member.Generation == Generation;

    public void Despawn()
    {
        if (IsCurrent)
            Pools.Despawn(Object!);
    }
}

/// <summary>Recycles objects by template.</summary>
public static class Pools
{
    private static PoolStore Store => World.Current.Module<PoolStore>();

    /// <summary>Builds idle objects until the template's pool holds at least this many, those in use included.</summary>
    public static void Preload(Template template, int count) => Store.Preload(template, count);

    /// <summary>Hands out an active object with the template's local pose, as the parent's last child.</summary>
    public static SceneObject Spawn(Template template, SceneObject? parent = null) =>
        Store.Take(template, parent).HandOut();

    /// <summary>Hands out an active object at a world pose.</summary>
    public static SceneObject Spawn(
        Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    )
    {
        var member = Store.Take(template, parent);
        member.Object.SetPose(position, rotation);
        return member.HandOut();
    }

    public static T Spawn<T>(Template<T> template, SceneObject? parent = null)
        where T : Component => Spawn((Template)template, parent).Get<T>();

    public static T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component => Spawn((Template)template, position, rotation, parent).Get<T>();

    public static SpawnHandle HandleOf(SceneObject spawned) =>
        new(spawned, spawned.Find<PoolMember>()?.Generation ?? 0);

    /// <summary>Deactivates and detaches an object; twice is harmless. One that came from no pool is destroyed.</summary>
    public static void Despawn(SceneObject spawned)
    {
        if (spawned.Find<PoolMember>() is { } member)
            member.TakeBack();
        else
            spawned.Destroy();
    }

    /// <summary>Despawns after some seconds of game time, unless this use of the object has ended by then.</summary>
    public static void Despawn(SceneObject spawned, float delay) =>
        Store.DespawnAt(HandleOf(spawned), Time.Now + delay);

    public static void DespawnAll(Template template) => Store.DespawnAll(template);

    /// <summary>Destroys the objects of a pool that are not in use.</summary>
    public static void DestroyIdle(Template template) => Store.DestroyIdle(template);
}
