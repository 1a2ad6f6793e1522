/*
 * Lets components rework a graphic's vertices after they are built. Changing a setting, enabling
 * or disabling only invalidates the mesh; the work happens when Modify is next called. Shadow and
 * Outline both go through Underlay, which puts tinted, shifted copies before the vertices already
 * there.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>Rewrites the mesh of its graphic whenever that is built. Several run in the order in which they were added.</summary>
public abstract class MeshModifier : ElementComponent
{
    public Graphic Graphic => (Graphic)Object;

    public abstract void Modify(GraphicMesh mesh);

    protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        // Settings may be assigned before the component is attached, when there is no graphic to
        // invalidate.
        if (IsAttached)
            Graphic.InvalidateMesh();
    }

    protected override void OnEnabled() => Graphic.InvalidateMesh();

    protected override void OnDisabled() => Graphic.InvalidateMesh();
}

/// <summary>A shifted copy of the graphic beneath it.</summary>
public class Shadow : MeshModifier
{
    public Color EffectColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black.WithAlpha(0.5f);

    public Vector2 EffectDistance
    {
        get;
        set => Change(ref field, value);
    } = new(1, -1);

    public bool UseGraphicAlpha
    {
        get;
        set => Change(ref field, value);
    } = true;

    public override void Modify(GraphicMesh mesh) => Underlay(mesh, EffectColor, EffectDistance);

    protected Color Shade(Color effect, Color original) =>
        UseGraphicAlpha ? effect.WithAlpha(effect.A * original.A) : effect;

    protected void Underlay(GraphicMesh mesh, Color color, params ReadOnlySpan<Vector2> offsets)
    {
        var count = mesh.List.Count;
        mesh.List.EnsureCapacity(count * (offsets.Length + 1));
        // The count is fixed beforehand, so with 6 vertices and 4 offsets this appends 24, reading
        // earlier copies once i passes 5.
        for (var i = 0; i < count * offsets.Length; i++)
            mesh.List.Add(mesh.List[i]);
        // Only the leading blocks are shifted and shaded; the last stays as it was and, drawn
        // last, covers them.
        for (var copy = 0; copy < offsets.Length; copy++)
            foreach (ref var vertex in mesh.Vertices.Slice(copy * count, count))
                (vertex.Position, vertex.Color) = (vertex.Position + offsets[copy], Shade(color, vertex.Color));
    }
}

/// <summary>Four shifted copies of the graphic beneath it, one towards each corner.</summary>
public class Outline : Shadow
{
    public override void Modify(GraphicMesh mesh)
    {
        var (x, y) = (EffectDistance.X, EffectDistance.Y);
        Underlay(mesh, EffectColor, new(x, y), new(x, -y), new(-x, y), new(-x, -y));
    }
}
