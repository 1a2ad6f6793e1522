/*
 * Bakes a kit of faces into vertices, indices, chunks and a lightmap. Bake wraps each kept face in
 * a BakedFace, whose constructor decides whether it gets a chart, and builds a LightProbe from the
 * triangles of the faces that are not distant. The charts are packed, then painted into one page;
 * only then can the faces fill their Lit vertices, since that step needs the lightmap's size.
 * Last, the faces are grouped by ChunkKey and written as fans into shared lists, with one run of
 * indices for each chunk.
 */
using System.Numerics;
using Tarnvale.Engine.Graphics.Modelling;
using Tarnvale.Engine.Mathematics;
using Face = Tarnvale.Engine.Graphics.Modelling.MeshBuilder.Face;

namespace Tarnvale.Engine.Graphics.Lighting;

/// <summary>
/// Works out sun shadows and darkened corners once. Large faces get them from a lightmap, so they stay two triangles;
/// small ones get them at their corners. The ground is at y = 0, and faces that rest on it are dropped.
/// </summary>
public static class SceneryBaker
{
    private const float ChunkSize = 5;
    private const float DistantChunkSize = 40;
    private const float SmallestOccludingArea = 4;
    private const float SmallestChartedArea = 0.6f;
    private const float SmallestChartedLength = 1.4f;

    public static BakedScenery Bake(MeshBuilder kit, Daylight daylight, Mesh? sky = null)
    {
        // ToArray matters: Light fills the same BakedFace objects that the later queries read, and
        // a lazy query would make new ones each time.
        var faces = kit
            .Faces.Select(face => new BakedFace(face, kit.Corners.Slice(face.First, face.Count).ToArray()))
            .Where(face => face.Normal.Y > -0.99f || face.Corners[0].Position.Y > 0.02f)
            .ToArray();
        var casters = faces
            .Where(face => !face.Source.IsDistant)
            .SelectMany(face => face.Fan(0).Select(corner => face.Corners[corner].Position));
        var probe = new LightProbe([.. casters], daylight);

        var charts = faces.Select(face => face.Chart).OfType<LightChart>().ToArray();
        var page = new Pixel[LightChart.PageWidth * LightChart.Pack(charts)];
        Parallel.ForEach(charts, chart => chart.Paint(page, probe, daylight));
        var lightmap = new Texture(page, LightChart.PageWidth, "Lightmap");
        Parallel.ForEach(faces, face => face.Light(probe, daylight, new(lightmap.Width, lightmap.Height)));

        var vertices = new List<SceneryVertex>();
        var indices = new List<int>();
        var chunks = new List<SceneryChunk>();
        foreach (var group in faces.GroupBy(face => face.ChunkKey))
        {
            var first = indices.Count;
            // Trim is modelled after what it lies on; drawn before it, it spares those pixels a second shading.
            foreach (var face in group.Reverse())
            {
                // The fan starts at the count before this face's vertices go in, so the indices
                // must be added first.
                indices.AddRange(face.Fan(vertices.Count));
                vertices.AddRange(face.Lit);
            }
            var bounds = Around(group.SelectMany(face => face.Lit, (_, corner) => corner.Position));
            chunks.Add(
                new(first, indices.Count - first, group.Key.Finish, bounds, Around(group.Select(face => face.Normal)))
            );
        }

        return new(probe.CoarseSun)
        {
            Daylight = daylight,
            Sky = sky,
            Vertices = [.. vertices],
            Indices = [.. indices],
            Chunks = [.. chunks],
            Occluders =
            [
                .. faces
                    .Where(face => face.Occludes)
                    .Select(face => face.Corners.Select(corner => corner.Position).ToArray()),
            ],
            Lightmap = lightmap,
        };
    }

    // Corners dim the sunlight a little too, or they would not show on sunlit faces.
    internal static Vector3 Mix(Vector3 ambient, float openness, Vector3 direct, float sunlight) =>
        ambient * openness + direct * (sunlight * (0.5f + 0.5f * openness));

    private static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(
            new Bounds(new(float.MaxValue), new(float.MinValue)),
            (bounds, point) => bounds.Including(point)
        );

    private sealed class BakedFace
    {
        private readonly Vector3 center;

        public BakedFace(Face source, MeshVertex[] corners)
        {
            (Source, Corners) = (source, corners);
            Vector3[] points = [.. corners.Select(corner => corner.Position)];
            // The vector's length is twice the face's area, hence the halving below; the limit of
            // 0.02 is an area of 0.01.
            var area = MeshBuilder.AreaVector(points);
            Normal = area / area.Length();
            center = points.Aggregate(Vector3.Add) / points.Length;
            Occludes = !source.IsDistant && center.Y > 0.3f && area.Length() / 2 >= SmallestOccludingArea;
            Lit = new SceneryVertex[corners.Length];

            if (source.IsFlat && !source.IsDistant && corners[0].Glow == 0 && area.Length() > 0.02f)
            {
                var chart = new LightChart(corners, source.Mottle);
                // Long thin faces qualify by length: with a chart 2 by 0.1, the area of 0.2 is too
                // small but 2 passes 1.4. Patterned faces that get this far keep their chart at
                // any size, as only ChartCorner writes a pattern.
                var isLarge = area.Length() / 2 >= SmallestChartedArea || chart.Size.X >= SmallestChartedLength;
                Chart = isLarge || source.Pattern is not null ? chart : null;
            }
        }

        public Face Source { get; }
        public MeshVertex[] Corners { get; }
        public Vector3 Normal { get; }
        public bool Occludes { get; }
        public LightChart? Chart { get; }
        public SceneryVertex[] Lit { get; }

        public (SceneryFinish Finish, Vector3 Cell, Vector3 Facing) ChunkKey
        {
            get
            {
                var finish =
                    Chart is null ? SceneryFinish.VertexLit
                    : Source.Pattern is null ? SceneryFinish.Lightmapped
                    : SceneryFinish.Patterned;
                // Low faces that look up, if charted or distant, form one chunk per finish and
                // height, however far they spread. Rounding the height to 0.001 keeps tiny
                // differences from splitting them.
                if (Normal.Y > 0.99f && center.Y < 0.1f && (Chart is not null || Source.IsDistant))
                    return (finish, new(0, MathF.Round(center.Y, 3), 0), Vectors.Up);

                // Cells are centred on multiples of the size: with 5, an x of 7 gives 1.4 and cell
                // 1, while 8 gives 1.6 and cell 2.
                var cell = Vector3.Round(center / (Source.IsDistant ? DistantChunkSize : ChunkSize));
                var steepness = Vector3.Abs(Normal);
                // The axis the normal follows most, with ties going to y, then x: (0.6, 0, -0.8)
                // gives axis 2 and a facing of (0, 0, -1).
                var axis =
                    steepness.Y >= Math.Max(steepness.X, steepness.Z) ? 1
                    : steepness.X >= steepness.Z ? 0
                    : 2;
                // The fixed Y puts distant faces of any height into one cell.
                return (
                    finish,
                    Source.IsDistant ? cell with { Y = -1 } : cell,
                    Vector3.Zero.WithElement(axis, MathF.Sign(Normal[axis]))
                );
            }
        }

        /// <summary>
        /// A face of n corners gives n - 2 triangles round its first corner: four corners from 10
        /// give 10, 11, 12 and 10, 12, 13.
        /// </summary>
        public IEnumerable<int> Fan(int first) =>
            Enumerable.Range(2, Corners.Length - 2).SelectMany(i => new[] { first, first + i - 1, first + i });

        public void Light(LightProbe probe, Daylight daylight, Vector2 lightmapSize)
        {
            for (var i = 0; i < Corners.Length; i++)
                Lit[i] = Chart is null
                    ? LightCorner(Corners[i], probe, daylight)
                    : ChartCorner(Corners[i], Chart, lightmapSize);
        }

        private SceneryVertex LightCorner(MeshVertex corner, LightProbe probe, Daylight daylight)
        {
            // Probed a fifth of the way to the middle, since a point right on the corner could lie
            // against a neighbouring face.
            var point = Vector3.Lerp(corner.Position, center, 0.2f);
            var (openness, sunlight) = Source.IsDistant
                ? (1, 1)
                : (probe.Openness(point, Normal), probe.Sunlight(point, Normal));
            // The corner's own normal shades here, while the probe used the face's, so corners
            // with differing normals still shade smoothly.
            var ambient = daylight.Ambient(corner.Normal) + daylight.Bounce(corner.Normal);
            var light = Mix(ambient, openness, daylight.Direct(corner.Normal), sunlight);
            // Glow pulls the light towards 1: at 51 of 255, a light of 0.5 becomes 0.6. The last 1
            // keeps the colour's alpha.
            var color = corner.Color.Unpack() * new Vector4(Vector3.Lerp(light, Vector3.One, corner.Glow / 255f), 1);
            return new(corner.Position, Pixel.Pack(color), default, default, default);
        }

        private SceneryVertex ChartCorner(MeshVertex corner, LightChart chart, Vector2 lightmapSize)
        {
            var vertex = new SceneryVertex(
                corner.Position,
                corner.Color,
                chart.TexelOf(corner.Position) / lightmapSize,
                default,
                default
            );
            if (Source.Pattern is not { } pattern)
                return vertex;

            // Uv and groove become counts of tiles: a groove of 0.02 on a tile 0.2 by 1 takes 0.1
            // and 0.02 of it.
            var tile = new Vector2(pattern.TileWidth, pattern.TileHeight);
            // A shape's middle is the middle of a tile, so boards that are longer than the shape have no joint across it.
            var (place, groove) = (corner.Uv / tile + new Vector2(0.5f), new Vector2(pattern.GrooveWidth) / tile);
            return vertex with
            {
                Tile = new(place, groove.X, groove.Y),
                Pattern = Pixel.Pack(new(pattern.Stagger, pattern.GrooveShade / 2 + 0.5f, pattern.Variation, 0)),
            };
        }
    }
}
