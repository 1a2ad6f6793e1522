/*
 * Modify weights the four corner offsets by each vertex's place in the mesh bounds, first across
 * and then upwards, and SetOffset adds the result to the position.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Common;

/// <summary>Moves each corner of a graphic by an offset of its own; the vertices between follow in proportion.</summary>
public sealed class CornersOffsetImage : MeshModifier
{
    public Vector2 TopLeftCornerOffset { get; init; }
    public Vector2 BottomLeftCornerOffset { get; init; }
    public Vector2 TopRightCornerOffset { get; init; }
    public Vector2 BottomRightCornerOffset { get; init; }

    public static void SetOffset(GraphicMesh mesh, int index, Vector2 offset) =>
        mesh.Vertices[index].Position += offset;

    public override void Modify(GraphicMesh mesh)
    {
        // Measured before the loop, since vertices already moved would change the extent against
        // which later ones are placed.
        var bounds = mesh.Bounds();
        for (var i = 0; i < mesh.List.Count; i++)
        {
            var position = mesh.List[i].Position;
            // With bounds from 0 to 100 and only a top right offset of (8, 0), a vertex at x 25 on
            // the top edge gets 0.25 and moves by (2, 0).
            var across = Maths.InverseLerp(bounds.X, bounds.Max.X, position.X);
            var bottom = Vector2.Lerp(BottomLeftCornerOffset, BottomRightCornerOffset, across);
            var top = Vector2.Lerp(TopLeftCornerOffset, TopRightCornerOffset, across);
            SetOffset(mesh, i, Vector2.Lerp(bottom, top, Maths.InverseLerp(bounds.Y, bounds.Max.Y, position.Y)));
        }
    }
}
