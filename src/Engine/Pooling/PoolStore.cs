/*
 * Keeps one list per template of the objects built from it, in use and idle alike. A take finds or
 * builds an idle member and places it; the caller may then set a pose before HandOut activates it,
 * and TakeBack makes it idle again. Delayed despawns wait in a list that is gone through in the
 * BeforeUpdate phase, and act through handles, so an object that has since been reused is left
 * alone.
 */
using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Pooling;

internal sealed class PoolStore
{
    private readonly Dictionary<Template, List<PoolMember>> pools = [];
    private readonly List<(SpawnHandle Handle, float Due)> delayed = [];

    public PoolStore() => World.Current.Hook(FramePhase.BeforeUpdate, DespawnDue);

    public void Preload(Template template, int count)
    {
        while (PoolOf(template).Count < count)
            Grow(template);
    }

    public PoolMember Take(Template template, SceneObject? parent)
    {
        var member = PoolOf(template).Find(static m => m.IsIdle) ?? Grow(template);
        member.Place(parent);
        return member;
    }

    public void DespawnAt(SpawnHandle handle, float due) => delayed.Add((handle, due));

    public void DespawnAll(Template template)
    {
        // Goes through a copy, since an OnDespawned callback may spawn from this template and so
        // add to the pool.
        foreach (var member in PoolOf(template).ToArray())
            member.TakeBack();
    }

    public void DestroyIdle(Template template)
    {
        // They leave the pool now, so that none is handed out in the frame that it has left.
        var pool = PoolOf(template);
        foreach (var member in pool.FindAll(static m => m.IsIdle))
        {
            pool.Remove(member);
            member.Object.Destroy();
        }
    }

    private List<PoolMember> PoolOf(Template template)
    {
        if (!pools.TryGetValue(template, out var pool))
            pools[template] = pool = [];
        return pool;
    }

    private PoolMember Grow(Template template)
    {
        var pool = PoolOf(template);
        var root = template.Build();
        // Switched off before it joins the scene, so that no component callback runs until the
        // first HandOut.
        root.SetActive(false);
        var member = root.Add(new PoolMember(root.LocalPosition, root.LocalRotation, root.LocalScale));
        pool.Add(member);

        // Idle objects sit in a scene like any other and die with it; the pool then forgets them.
        root.Destroyed += () =>
        {
            pool.Remove(member);
            if (pool.Count == 0)
                pools.Remove(template);
        };
        World.Current.Scenes.Active.Add(root);
        return member;
    }

    private void DespawnDue()
    {
        // Backwards, so that a removal shifts only entries already seen and whatever a callback
        // appends waits for the next pass. At time 2, due times 1, 3 and 2 leave just the 3.
        for (var i = delayed.Count - 1; i >= 0; i--)
        {
            var (handle, due) = delayed[i];
            if (due > Time.Now)
                continue;
            delayed.RemoveAt(i);
            handle.Despawn();
        }
    }
}

internal sealed class PoolMember(Vector3 position, Quaternion rotation, Vector3 scale) : Component
{
    public bool IsIdle { get; private set; } = true;
    public bool IsOut { get; private set; }
    public int Generation { get; private set; }

    public void Place(SceneObject? parent)
    {
        IsIdle = false;
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (position, rotation, scale);
        Object.SetParent(parent, keepWorldPose: false);
    }

    public SceneObject HandOut()
    {
        IsOut = true;
        // Raised before the callbacks below, so that a handle taken in OnSpawned belongs to this
        // use. The first use is 1.
        Generation++;
        Object.SetActive(true);
        Notify(static poolable => poolable.OnSpawned());
        return Object;
    }

    public void TakeBack()
    {
        if (!IsOut || !IsAlive)
            return;
        // Cleared first, so that a Despawn from within OnDespawned returns at once. IsIdle comes
        // last, so that a spawn from there cannot pick this object while it is being put away.
        IsOut = false;
        Notify(static poolable => poolable.OnDespawned());
        Object.SetActive(false);
        Object.SetParent(null, keepWorldPose: false);
        IsIdle = true;
    }

    private void Notify(Action<IPoolable> call)
    {
        for (var i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is IPoolable poolable)
                GuardedCalls.Call(call, poolable);
    }
}
