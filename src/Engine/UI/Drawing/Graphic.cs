using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Engine.UI;

/// <summary>
/// An element that draws. Its mesh is kept until something changes it. The colour on screen is that of the vertex,
/// times the tint, times the opacity of every element above.
/// </summary>
public abstract class Graphic(string? name = null) : Element(name)
{
    private readonly GraphicMesh mesh = new();
    private bool meshDirty = true;
    private int builtGeneration;
    private float builtDensity;
    private float lastDensity;
    private (Color From, Color To, float Start, float Duration) fade = (Color.White, Color.White, 0, 0);

    public Color Color
    {
        get;
        set => ChangeLook(ref field, value);
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Blend Blend { get; set; }

    public Color Tint =>
        fade.Duration > 0 ? Color.Lerp(fade.From, fade.To, (Time.RealNow - fade.Start) / fade.Duration) : fade.To;

    /// <summary>How often the mesh has been built; an unchanged screen leaves it still.</summary>
    public int MeshBuilds { get; private set; }

    internal Rect MeshBounds { get; private set; }

    /// <summary>Whether the mesh is laid on the pixel grid, and blurs unless its origin is too.</summary>
    protected internal virtual bool SnapsToPixels => false;

    public void CrossFadeTint(Color target, float seconds) =>
        fade = seconds > 0 && IsActiveInHierarchy ? (Tint, target, Time.RealNow, seconds) : (target, target, 0, 0);

    public void InvalidateMesh() => meshDirty = true;

    /// <summary>The mesh with every modifier applied, built now if it is out of date.</summary>
    public GraphicMesh BuildMesh(InterfaceAtlas atlas, float density)
    {
        // If the atlas starts a new page half way, the first half points into the old one.
        for (
            var attempt = 0;
            attempt < 3 && (meshDirty || density != builtDensity || builtGeneration != atlas.Generation);
            attempt++
        )
        {
            (meshDirty, builtDensity, builtGeneration) = (false, density, atlas.Generation);
            mesh.List.Clear();
            mesh.Texture = null;
            Paint(mesh, new(atlas, density));
            for (var i = 0; i < Components.Count; i++)
                if (Components[i] is MeshModifier { Enabled: true } modifier)
                    modifier.Modify(mesh);
            MeshBounds = mesh.Bounds();
            MeshBuilds++;
        }

        return mesh;
    }

    /// <summary>Picks the density to paint at. While the scale is being animated, the old pixels are stretched instead.</summary>
    internal float SettledDensity(float current, float unscaled)
    {
        var atRest = current == lastDensity;
        lastDensity = current;
        if (MathF.Abs(current / unscaled - 1) < 0.001f || builtDensity == 0)
            return unscaled;
        return atRest ? Math.Clamp(current, unscaled / 4, unscaled * 3) : builtDensity;
    }

    protected abstract void Paint(GraphicMesh target, PaintContext context);

    /// <summary>Stores a value on which the mesh depends, and answers whether it differed.</summary>
    protected bool ChangeLook<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return meshDirty = true;
    }

    /// <summary>Stores a value on which both the mesh and the measured size depend.</summary>
    protected void ChangeContent<T>(ref T setting, T value)
    {
        if (ChangeLook(ref setting, value))
            Layout.Invalidate();
    }

    protected override void OnResized() => meshDirty = true;
}
