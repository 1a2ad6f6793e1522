using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Content.Arenas.Props;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Content.Arenas.Themes;

internal enum Side
{
    South,
    West,
    North,
    East,
}

/// <summary>The look of one arena. It dresses each piece of the layout, and adds the ground, the edge and the view. An instance builds once.</summary>
internal abstract class ArenaTheme(ArenaLayout layout)
{
    private readonly List<Vector3[]> awnings = [];

    /// <summary>The corners of each awning on a house front, once the arena is baked.</summary>
    public IReadOnlyList<Vector3[]> Awnings => awnings;

    protected MeshBuilder Kit { get; } = new();

    /// <summary>Seeded, so that every player sees the same arena.</summary>
    protected Random Dice { get; } = new((int)layout.Map);

    protected Vector2 Size => layout.HalfSize * 2;

    protected abstract Daylight Daylight { get; }
    protected abstract SkyDome Sky { get; }
    protected abstract Color GroundColor { get; }

    public static ArenaTheme Of(ArenaLayout layout) =>
        layout.Map switch
        {
            MapName.Tarnvale => new VillageTheme(layout),
            MapName.Rizazezoz => new BazaarTheme(layout),
            MapName.London => new DocksTheme(layout),
            MapName.Farm => new FarmTheme(layout),
            MapName.Museum => new MuseumTheme(layout),
            _ => throw new ArgumentOutOfRangeException(nameof(layout), layout.Map, "This arena has no theme."),
        };

    /// <summary>How far up an edge is closed by walls from end to end. Above that, shots fly out.</summary>
    public abstract float FacadeHeight(Side side);

    public BakedScenery Bake()
    {
        LayGround();
        foreach (var side in Enum.GetValues<Side>())
        {
            var (length, depth) = side is Side.South or Side.North ? (Size.X, Size.Y) : (Size.Y, Size.X);
            using var turned = Kit.At(0, 0, 0, 90 * (int)side);
            using var moved = Kit.At(0, 0, -depth / 2);
            Enclose(side, length);
        }

        DressAll(layout.Pieces);

        Kit.IsDistant = true;
        AddSkyline();
        return SceneryBaker.Bake(Kit, Daylight, Sky.Build(Daylight));
    }

    /// <summary>The middle of the arena on a round base, for its icon.</summary>
    public Mesh Miniature()
    {
        const float radius = 17;
        DressAll(layout.Pieces.Where(piece => piece.Position.Flat().Length() < radius - 2));
        Vector2[] rim = [new(radius - 1, -2.2f), new(radius, -0.7f), new(radius, 0), new(0, 0)];
        return Kit.Lathe(default, rim, [Color.Hex(0x6c5a50), GroundColor.Shaded(0.8f), GroundColor], 20).Build();
    }

    /// <summary>The floor, what lies on it, and what hangs over it.</summary>
    protected abstract void LayGround();

    /// <summary>One edge of the arena, along x, with the arena towards +z.</summary>
    protected abstract void Enclose(Side side, float length);

    /// <summary>One piece, standing on the origin and facing +z.</summary>
    protected abstract MeshBuilder Dress(Prop prop, Vector3 size);

    protected abstract void AddSkyline();

    protected Exception NoLookFor(Prop prop) =>
        new NotSupportedException($"{GetType().Name} has no look for a {prop}.");

    protected void ShopAwning(Vector3 hinge, float width, float reach, Color first, Color second)
    {
        Kit.Awning(hinge, width, reach, first, second);
        Vector2[] profile =
        [
            new(0, 0),
            new(reach, -reach * Buildings.AwningSlope),
            new(0, -reach * Buildings.AwningSlope),
        ];
        awnings.Add([
            .. from x in (float[])[-width / 2, width / 2]
            from point in profile
            select Vector3.Transform(hinge + new Vector3(x, point.Y, point.X), Kit.Transform),
        ]);
    }

    /// <summary>Builds what is written for the first team's half there, and again in the other half.</summary>
    protected void InBothHalves(Action build)
    {
        build();
        using (Kit.At(Vector3.Zero, scale: layout.Opposite(Vector3.One)))
            build();
    }

    /// <summary>Fills an edge with buildings of uneven width, each given its width and standing just outside.</summary>
    protected void Terrace(float length, float width, float depth, Action<float> build)
    {
        var lines = Structures
            .Ends(length, width)
            .Select(x => MathF.Abs(x) < length / 2 - 1 ? x + Dice.Between(-0.14f, 0.14f) * width : x)
            .ToArray();
        for (var i = 1; i < lines.Length; i++)
            using (Kit.At((lines[i - 1] + lines[i]) / 2, 0, -depth / 2 - 0.04f * (i % 2)))
                build(lines[i] - lines[i - 1]);
    }

    /// <summary>Builds at random places on the open floor, wherever <paramref name="allowed"/> agrees.</summary>
    protected void Scatter(int count, Action build, Func<Vector3, bool>? allowed = null)
    {
        var pieces = layout.Pieces.Where(piece => piece.Position.Y == 0).ToArray();
        for (var i = 0; i < count; i++)
        {
            var place = new Vector3(Dice.Between(-0.49f, 0.49f) * Size.X, 0, Dice.Between(-0.49f, 0.49f) * Size.Y);
            if (allowed?.Invoke(place) == false || pieces.Any(piece => Covers(piece, place)))
                continue;
            using (Kit.At(place, new(0, Dice.Between(0, 360), 0)))
                build();
        }
    }

    private void DressAll(IEnumerable<Piece> pieces)
    {
        foreach (var piece in pieces)
            using (Kit.At(piece.Position, new(0, piece.Yaw, 0)))
                Dress(piece.Prop, piece.Size);
    }

    private static bool Covers(Piece piece, Vector3 place)
    {
        var local = Vector3.Abs(Rotations.Euler(0, -piece.Yaw, 0).Rotate(place - piece.Position));
        return local.X < piece.Size.X / 2 && local.Z < piece.Size.Z / 2;
    }
}
