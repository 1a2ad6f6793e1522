using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>An outline made of one copy of an image, pushed outwards from its centre and drawn beneath it.</summary>
public sealed class AdvancedOutline : Outline
{
    private const int QuadVertices = 6;
    private const int SlicedVertices = 9 * QuadVertices;

    public int OutlineSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How many vertices, at the end of the mesh, are the image's own rather than another effect's.</summary>
    public int GetCapacity(int defaultCapacity) =>
        (Graphic as Image)?.Type switch
        {
            ImageType.Simple => QuadVertices,
            ImageType.Sliced => SlicedVertices,
            _ => defaultCapacity,
        };

    public override void Modify(GraphicMesh mesh)
    {
        var end = mesh.List.Count;
        var start = Math.Max(0, end - GetCapacity(end));
        var center = Vector2.Zero;
        for (var i = start; i < end; i++)
            center += mesh.List[i].Position / (end - start);

        for (var i = start; i < end; i++)
        {
            var vertex = mesh.List[i];
            mesh.List.Add(vertex);
            mesh.List[i] = vertex with
            {
                Position = vertex.Position + (vertex.Position - center).Normalized() * OutlineSize,
                Color = Shade(EffectColor, vertex.Color),
            };
        }
    }
}
