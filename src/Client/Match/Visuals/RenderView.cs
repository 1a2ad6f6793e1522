using Tarnvale.Engine.Graphics;

namespace Tarnvale.Client.Match.Visuals;

/// <summary>A renderer and the material that it once wore.</summary>
public sealed record MaterialsSnapshot(Renderer Renderer, Material Material)
{
    public void Apply() => Renderer.SharedMaterial = Material;
}

/// <summary>Remembers the materials of some renderers, so that they can be tinted or hidden and then put back.</summary>
public sealed class RenderView(IEnumerable<Renderer> renderers)
{
    private MaterialsSnapshot[]? clonedMaterials;

    public IReadOnlyList<MaterialsSnapshot> InitialMaterials { get; } =
    [.. renderers.Select(renderer => new MaterialsSnapshot(renderer, renderer.SharedMaterial))];

    /// <summary>The renderers' own copies. The first reading makes them, and they are the current ones from then on.</summary>
    public IReadOnlyList<MaterialsSnapshot> ClonedMaterials =>
        clonedMaterials ??= [
            .. InitialMaterials.Select(initial => initial with { Material = initial.Renderer.Material }),
        ];

    public IReadOnlyList<MaterialsSnapshot> CurrentMaterials => clonedMaterials ?? InitialMaterials;

    public void ApplyDefaultMaterials()
    {
        foreach (var snapshot in CurrentMaterials)
            snapshot.Apply();
    }

    /// <summary>Lets go of the copies.</summary>
    public void Clean() => clonedMaterials = null;
}
