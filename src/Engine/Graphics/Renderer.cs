using Tarnvale.Engine.Graphics.Rendering;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Graphics;

/// <summary>A component that is seen while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    private Material? ownMaterial;

    /// <summary>The material in use. Changing it changes every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => field ??= new(DefaultLook);
        set;
    }

    /// <summary>This renderer's own material: reading it puts a private copy in place of a shared one.</summary>
    public Material Material
    {
        get => SharedMaterial == ownMaterial ? ownMaterial : SharedMaterial = ownMaterial = SharedMaterial.Clone();
        set => SharedMaterial = value;
    }

    private protected virtual Look DefaultLook => Look.Translucent;

    internal abstract void Submit(SceneDrawList list);

    protected override void OnEnabled() => World.Current.Module<Visuals>().Renderers.Add(this);

    protected override void OnDisabled() => World.Current.Module<Visuals>().Renderers.Remove(this);
}
