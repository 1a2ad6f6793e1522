using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics.Effects;
using Tarnvale.Engine.Pooling;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Effects;

/// <summary>
/// Returns an effect to its pool once its particles have died. It serves one use of the effect, and then waits on it,
/// switched off, until it is wanted again.
/// </summary>
public sealed class VFXAutoDestroyer : Component, IUpdatable, IPoolable
{
    private readonly List<ParticleSystem> particleSystems = [];

    public event Action? OnStopAlive;

    public static VFXAutoDestroyer Watch(SceneObject effect)
    {
        var destroyer = effect.Find<VFXAutoDestroyer>() ?? effect.Add(new VFXAutoDestroyer());
        destroyer.Enabled = true;
        return destroyer;
    }

    public void StopEmitting() => particleSystems.ForEach(static system => system.StopEmitting());

    public void Update()
    {
        if (particleSystems.Exists(static system => system.IsPlaying))
            return;
        OnStopAlive?.Invoke();
        Pools.Despawn(Object);
    }

    void IPoolable.OnSpawned() { }

    void IPoolable.OnDespawned() => (OnStopAlive, Enabled) = (null, false);

    protected override void OnCreated() => Object.FindAllInChildren(into: particleSystems);
}
