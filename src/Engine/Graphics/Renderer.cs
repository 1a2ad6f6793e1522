using System.Numerics;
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
    public Material Material =>
        SharedMaterial == ownMaterial ? ownMaterial : SharedMaterial = ownMaterial = SharedMaterial.Clone();

    /// <summary>A sphere that holds all that is drawn, where that is cheap to tell.</summary>
    internal virtual (Vector3 Center, float Radius)? Reach => null;

    private protected virtual Look DefaultLook => Look.Translucent;

    internal abstract void Submit(SceneDrawList list);

    protected override void OnEnabled() => Visuals.Current.Renderers.Add(this);

    protected override void OnDisabled() => Visuals.Current.Renderers.Remove(this);
}
