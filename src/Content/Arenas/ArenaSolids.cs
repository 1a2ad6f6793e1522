using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Modules.GameEnvironment;
using Tarnvale.Content.Arenas.Props;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Arenas;

/// <summary>An arena's colliders and navigation, with nothing to see.</summary>
public static class ArenaSolids
{
    private const float Thickness = 2;
    private const float WallHeight = 13;
    private const int RoundSides = 12;

    public static SceneObject Build(ArenaLayout layout)
    {
        var root = new SceneObject($"Arena {layout.Map}");
        var (x, z) = (layout.HalfSize.X, layout.HalfSize.Y);
        AddBox(root.AddChild("Floor", new(0, -Thickness, 0)), new(2 * (x + Thickness), Thickness, 2 * (z + Thickness)));
        foreach (var side in (float[])[-1, 1])
        {
            AddBox(
                AddBorder(root, new(side * (x + Thickness / 2), 0, 0)),
                new(Thickness, WallHeight, 2 * (z + Thickness))
            );
            AddBox(AddBorder(root, new(0, 0, side * (z + Thickness / 2))), new(2 * x, WallHeight, Thickness));
        }

        foreach (var piece in layout.Pieces)
            AddPiece(root.AddChild(piece.Prop.ToString(), piece.Position), piece);
        root.Add(new NavigationSurface());
        return root;
    }

    private static SceneObject AddBorder(SceneObject root, Vector3 foot) =>
        root.AddChild("Border", foot).Add<MapBorder>().Object;

    private static void AddPiece(SceneObject solid, Piece piece)
    {
        solid.LocalEulerAngles = new(0, piece.Yaw, 0);
        solid.Layer = piece.Prop is Prop.Roof or Prop.Arch ? Layers.Ceiling : Layers.Default;
        if (piece.Prop == Prop.Stall)
            AddCanopy(solid, piece.Size);

        var (x, y, z) = (piece.Size.X / 2, piece.Size.Y, piece.Size.Z / 2);
        switch (piece.Shape)
        {
            case PieceShape.Slope:
                solid.Add(
                    new ConvexCollider([
                        new(-x, 0, -z),
                        new(x, 0, -z),
                        new(-x, 0, z),
                        new(x, 0, z),
                        new(-x, y, z),
                        new(x, y, z),
                    ])
                );
                break;
            case PieceShape.Round:
                var rim = Enumerable.Range(0, RoundSides).Select(i => BasicShapes.Around(360f * i / RoundSides, x));
                solid.Add(new ConvexCollider(rim.SelectMany(point => new[] { point, point with { Y = y } })));
                break;
            default:
                AddBox(solid, piece.Size);
                break;
        }
    }

    // It overhangs the way, and without a collider the camera would rise above it and lose the player.
    private static void AddCanopy(SceneObject stall, Vector3 size)
    {
        var canopy = stall.AddChild("Canopy", new(0, size.Y - 0.25f, 0));
        canopy.Layer = Layers.Ceiling;
        AddBox(canopy, new(size.X + 0.3f, 0.5f, size.Z + 0.9f));
    }

    private static void AddBox(SceneObject solid, Vector3 size) =>
        solid.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
}
