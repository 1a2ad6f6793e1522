/*
 * Builds the invisible, solid half of an arena from its layout: a floor, four edges, one object
 * for each piece, and a navigation surface on the root. Build makes the root and passes it or its
 * children to the helpers, which add colliders in the local space of the object they are given.
 * Boxes go through AddBox, which keeps an object's origin at the middle of its base, so positions
 * throughout mean where a thing stands.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Client.Modules.GameEnvironment;
using Tarnvale.Content.Arenas.Props;
using Tarnvale.Content.Arenas.Themes;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Arenas;

/// <summary>An arena's colliders and navigation, with nothing to see.</summary>
public static class ArenaSolids
{
    private const float Thickness = 2;
    /// <summary>
    /// Height of the border's top above the floor. A facade must stay lower than this, or the
    /// border box above it gets no height.
    /// </summary>
    private const float WallHeight = 13;
    private const int RoundSides = 12;

    public static SceneObject Build(ArenaLayout layout)
    {
        var root = new SceneObject($"Arena {layout.Map}");
        var (x, z) = (layout.HalfSize.X, layout.HalfSize.Y);
        // Sunk by its own thickness, so its top lies at y = 0. It also runs under the walls: a
        // half size of 20 gives a floor 44 wide.
        AddBox(root.AddChild("Floor", new(0, -Thickness, 0)), new(2 * (x + Thickness), Thickness, 2 * (z + Thickness)));
        var theme = ArenaTheme.Of(layout);
        // The reach is swapped for the other two sides, because their edge runs along z and lies
        // at the distance x.
        foreach (var side in Enum.GetValues<Side>())
            AddEdge(root, side, side is Side.South or Side.North ? new(x, z) : new(z, x), theme.FacadeHeight(side));

        foreach (var piece in layout.Pieces)
            AddPiece(root.AddChild(piece.Prop.ToString(), piece.Position), piece);
        root.Add(new NavigationSurface());
        return root;
    }

    /// <summary>Keeps the camera from rising above an awning and losing the player. As a trigger it bears nobody.</summary>
    internal static void AddAwning(SceneObject root, Vector3[] corners)
    {
        var awning = root.AddChild("Awning");
        awning.Layer = Layers.Cloth;
        awning.Add(new ConvexCollider(corners) { IsTrigger = true });
    }

    /// <param name="reach">From the arena's centre: along the edge, and to it.</param>
    private static void AddEdge(SceneObject root, Side side, Vector2 reach, float facadeHeight)
    {
        var turn = Rotations.Euler(0, 90 * (int)side, 0);
        if (facadeHeight > 0)
            AddWall("Facade", Layers.Default, 0, facadeHeight);
        AddWall("Border", Layers.Border, facadeHeight, WallHeight).Add<MapBorder>();

        SceneObject AddWall(string name, int layer, float bottom, float top)
        {
            // Moved out by half the thickness, so the inner face lies exactly on the arena's edge.
            // The offset is turned with the wall, which lets one formula serve all four sides.
            var wall = root.AddChild(name, turn.Rotate(new(0, bottom, -reach.Y - Thickness / 2)));
            (wall.LocalRotation, wall.Layer) = (turn, layer);
            AddBox(wall, new(2 * (reach.X + Thickness), top - bottom, Thickness));
            return wall;
        }
    }

    private static void AddPiece(SceneObject solid, Piece piece)
    {
        solid.LocalEulerAngles = new(0, piece.Yaw, 0);
        solid.Layer = piece.Prop is Prop.Roof or Prop.Arch ? Layers.Ceiling : Layers.Default;
        if (piece.Prop == Prop.Stall)
            AddCanopy(solid, piece.Size);

        var (x, y, z) = (piece.Size.X / 2, piece.Size.Y, piece.Size.Z / 2);
        switch (piece.Shape)
        {
            // A wedge that climbs from the ground at -z to full height at +z; the yaw set above
            // decides which way that faces.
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
                // Only Size.X sets the radius, and Size.Z is ignored. Twelve points 30 degrees
                // apart, each taken at the bottom and the top, make 24 corners.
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
        // Centred on the stall's top: at a height of 2.5 it spans 2.25 to 2.75.
        var canopy = stall.AddChild("Canopy", new(0, size.Y - 0.25f, 0));
        canopy.Layer = Layers.Ceiling;
        AddBox(canopy, new(size.X + 0.3f, 0.5f, size.Z + 0.9f));
    }

    private static void AddBox(SceneObject solid, Vector3 size) =>
        solid.Add(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });
}
