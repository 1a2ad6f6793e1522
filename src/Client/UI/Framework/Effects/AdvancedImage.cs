using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

public enum GradientType
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>Slants a graphic, and replaces its colour with a gradient that runs rightwards or upwards.</summary>
public sealed class AdvancedImage : MeshModifier
{
    public float SkewX
    {
        get;
        set => Change(ref field, value);
    } = Skew.Default;

    public float SkewY
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The point that stays put, so that several graphics share one slant. By default the graphic's centre.</summary>
    public Element? SkewAnchor
    {
        get;
        set => Change(ref field, value);
    }

    public GradientType GradientType
    {
        get;
        set => Change(ref field, value);
    }

    public Gradient? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    public override void Modify(GraphicMesh mesh)
    {
        var bounds = mesh.Bounds();
        var center = SkewAnchor is null
            ? bounds.Center
            : Graphic.InverseTransformPoint(SkewAnchor.Position).AsVector2();
        var axis = GradientType == GradientType.Horizontal ? 0 : 1;
        foreach (ref var vertex in mesh.Vertices)
        {
            if (GradientType != GradientType.None && Gradient is not null)
                vertex.Color = Gradient.Evaluate(
                    Maths.InverseLerp(bounds.Min[axis], bounds.Max[axis], vertex.Position[axis])
                );
            vertex.Position = Skew.About(center, vertex.Position, SkewX, SkewY);
        }
    }
}

/// <summary>A gradient that several graphics share.</summary>
public sealed record GradientObject(Gradient Value);
