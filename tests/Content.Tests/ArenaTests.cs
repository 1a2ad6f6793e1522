/*
 * Builds each arena's solid geometry in a test world and checks that it can be played: floors
 * without holes, reachable places, fair distances, clear sight lines and closed edges. Load must
 * come first in the tests that query physics or paths, since it adds the solids to the active
 * scene and runs a frame. The queries then go through Physics or, by way of Path, through the
 * current navigation surface. The last test differs: it builds the visible scenery and measures
 * its size without loading the world. Disposing the test disposes the world.
 */
using System.Numerics;
using Tarnvale.Client.Match;
using Tarnvale.Common;
using Tarnvale.Content.Arenas;
using Tarnvale.Engine.Graphics.Lighting;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Navigation;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.GameData.Arenas;
using Tarnvale.TestSupport;

namespace Tarnvale.Content.Tests;

public sealed class ArenaTests : IDisposable
{
    private static readonly TeamNo[] Teams = [TeamNo.First, TeamNo.Second];
    /// <summary>
    /// Added to a point on the floor to get eye height, 1.6 above it.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.6f, 0);

    private readonly ManualWorld world = new();

    public static TheoryData<MapName> Maps => [.. ArenaLayouts.Maps];

    private PhysicsWorld Physics => world.World.Physics;

    public void Dispose() => world.Dispose();

    [Theory, MemberData(nameof(Maps))]
    public void Walking_and_dropping_everywhere_finds_no_hole_no_trap_and_no_way_out(MapName map)
    {
        var layout = Load(map);
        // The walk starts at one spawn and spreads from there, so what it reports covers only the
        // ground a player can get to from that point.
        var walk = new FloorWalk(Physics, layout.For(MatchModeName.TeamDeathmatch).FirstTeam[0].Position);

        Assert.Empty(walk.Holes);
        Assert.Empty(walk.Traps());
        // HalfSize has two parts, and its Y is the extent along the world's Z axis. Height may run
        // from slightly below the floor to 6, so a fall out of the arena or a climb above that
        // limit fails.
        Assert.DoesNotContain(
            walk.Places,
            place =>
                MathF.Abs(place.X) > layout.HalfSize.X
                || MathF.Abs(place.Z) > layout.HalfSize.Y
                || place.Y is < -0.1f or > 6
        );
        // These two checks keep the ones above from passing on an empty or short walk: it must
        // come within 2 of the far edge and climb above height 2.
        Assert.Contains(walk.Places, place => place.Z > layout.HalfSize.Y - 2);
        Assert.Contains(walk.Places, place => place.Y > 2);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_marked_place_is_free_floor_that_bots_can_reach(MapName map)
    {
        var layout = Load(map);
        var assault = layout.For(MatchModeName.Assault);
        Vector3[] places =
        [
            .. assault.FirstTeam.Concat(assault.SecondTeam).Select(spawn => spawn.Position),
            .. assault.Zones.Select(zone => zone.Center),
            .. Teams.SelectMany(layout.LanesOf).SelectMany(lane => lane),
            .. Teams.SelectMany(layout.SniperSpotsOf).Select(spot => spot.Position),
        ];

        // The path from the first spawn must end within 0.3 of the place itself; one that stops
        // short at an obstacle ends further away.
        Assert.DoesNotContain(places, place => Vector3.Distance(Path(places[0], place)[^1], place) > 0.3f);
        // The sphere is lifted off the floor so that the floor does not count as an obstacle,
        // which tests for room around a body.
        Assert.DoesNotContain(places, place => Physics.CheckSphere(place + Vectors.Up, 0.45f, Masks.Scenery));
        // Domination zones are not tested for a path themselves. Each must instead hold one of the
        // places already proved reachable, at exactly the same height.
        foreach (var zone in layout.For(MatchModeName.Domination).Zones)
            Assert.Contains(
                places,
                place => Vector3.Distance(place, zone.Center) < zone.Radius && place.Y == zone.Center.Y
            );
    }

    [Theory, MemberData(nameof(Maps))]
    public void Both_teams_have_as_far_to_go_to_each_zone(MapName map)
    {
        var mode = Load(map).For(MatchModeName.Domination);
        double Distance(IEnumerable<SpawnPoint> team, CaptureZone zone) =>
            team.Average(spawn => WalkTo(zone, spawn.Position));

        Assert.Equal(3, mode.Zones.Count);
        // The ratio of the two average walks may differ by about a tenth either way: 50 against 54
        // gives 0.93 and passes, 50 against 56 gives 0.89 and fails.
        Assert.All(
            mode.Zones,
            zone => Assert.InRange(Distance(mode.FirstTeam, zone) / Distance(mode.SecondTeam, zone), 1 / 1.1, 1.1)
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void Snipers_see_their_targets_cameras_have_a_view_and_the_bases_do_not_see_each_other(MapName map)
    {
        var layout = Load(map);
        var mode = layout.For(MatchModeName.TeamDeathmatch);
        // Linecast returns true when it hits something, so a clear line of sight is its negation.
        bool Sees(Vector3 from, Vector3 to) => !Physics.Linecast(from, to, Masks.Scenery, out _);

        foreach (var spot in Teams.SelectMany(layout.SniperSpotsOf))
            Assert.DoesNotContain(spot.Targets, target => !Sees(spot.Position + Eye, target));
        // The sphere's centre lies 1.5 ahead of the camera and its radius is 1.4, so it ends just
        // short of the camera. Scenery behind the camera does not count, but scenery filling the
        // view does.
        foreach (var (position, rotation) in new[] { layout.PrebattleCamera, layout.ResultsCamera })
            Assert.False(
                Physics.CheckSphere(
                    position + Rotations.Euler(rotation).Rotate(Vectors.Forward) * 1.5f,
                    1.4f,
                    Masks.Scenery
                )
            );
        foreach (var spawn in mode.FirstTeam)
        {
            Assert.DoesNotContain(mode.SecondTeam, enemy => Sees(spawn.Position + Eye, enemy.Position + Eye));
            // The camera sits to the right of the head and 4 behind it. The offsets follow the
            // world's axes and not the spawn's rotation.
            var shoulder = spawn.Position + Eye + Vectors.Right * 0.75f;
            Assert.True(Sees(shoulder, shoulder - Vectors.Forward * 4), "No room for the camera behind a spawn.");
        }
    }

    [Theory]
    [InlineData(-1, 1.6f, false)] // Over the quay's railing.
    [InlineData(1, 1.6f, true)]
    [InlineData(1, 12, false)] // Over the roofs.
    public void The_edge_stops_every_body_but_only_its_walls_stop_shots(float side, float height, bool stopsShots)
    {
        var edge = new Vector3(side * Load(MapName.London).HalfSize.X, height, 0);
        // The line starts 0.1 inside the edge and ends one per cent beyond it, so it crosses only
        // what stands on the boundary.
        bool Stops(LayerMask mask) => Physics.Linecast(edge - Vectors.Right * side / 10, edge * 1.01f, mask, out _);

        // Bodies must be stopped in all three cases, including over the railing and the roofs,
        // where no scenery stands to stop a shot.
        Assert.Equal((true, stopsShots), (Stops(Masks.Solid), Stops(Masks.Scenery)));
    }

    [Theory, MemberData(nameof(Maps))]
    public void The_scenery_stays_within_what_a_software_rasteriser_can_draw(MapName map)
    {
        var scenery = ArenaScenes.Build(map).FindInChildren<SceneryRenderer>(includeInactive: true)!.Scenery;

        // Three indices make one triangle. The lower bound catches scenery that came out nearly
        // empty.
        Assert.InRange(scenery.Indices.Length / 3, 10_000, 55_000);
        Assert.InRange(scenery.Lightmap.Height, 1, 4096);
        // Adding up all components needs one test per vertex, since a NaN or an infinity in any of
        // them leaves the sum not finite.
        Assert.DoesNotContain(
            scenery.Vertices,
            vertex => !float.IsFinite(Vector3.Sum(vertex.Position) + Vector2.Sum(vertex.LightUv))
        );
    }

    /// <summary>
    /// The surface is a static that belongs to the loaded world, so Load has to run before this.
    /// </summary>
    private static List<Vector3> Path(Vector3 from, Vector3 to) => NavigationSurface.Current!.FindPath(from, to);

    /// <summary>
    /// Measures the walk to the zone's rim, not its centre, as the rim is where a player enters.
    /// Twelve points 30 degrees apart are tried, hour 3 lying at 90 degrees, and the shortest path
    /// counts. Its length is the sum over neighbouring pairs of points.
    /// </summary>
    private static float WalkTo(CaptureZone zone, Vector3 from) =>
        Enumerable
            .Range(0, 12)
            .Select(hour => zone.Center + Rotations.Euler(0, 30 * hour, 0).Rotate(Vectors.Forward) * zone.Radius)
            .Select(rim => Path(from, rim))
            .Min(path => path.Zip(path.Skip(1), Vector3.Distance).Sum());

    private ArenaLayout Load(MapName map)
    {
        var layout = ArenaLayouts.Get(map);
        world.World.Scenes.Active.Add(ArenaSolids.Build(layout));
        // The frame runs before the layout is returned, so that the tests query a world which has
        // taken in the new solids.
        world.Frame();
        return layout;
    }
}
