/*
 * Checks rays, swept shapes, overlaps and closest points against colliders whose surfaces can be
 * worked out by hand. Tests place shapes through `Level` and query the physics world directly,
 * without running a frame, so each answer must reflect the scene as it stands at that moment.
 * Reported distances are how far the cast shape's centre travels, which is why a sphere or box
 * stops short of the ray by its own extent.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vectors.Forward);

    private readonly ManualWorld world = new();

    private PhysicsWorld Physics => world.World.Physics;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("box", 9f)] // Half of 1, doubled.
    [InlineData("sphere", 9f)]
    [InlineData("upright capsule", 9f)]
    [InlineData("capsule end on", 8f)] // Half of 2, doubled.
    [InlineData("diamond", 8f)]
    public void Casts_meet_a_scaled_shape_at_its_surface_and_ignore_it_from_inside(string shape, float distance)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "upright capsule" => new CapsuleCollider(),
            "capsule end on" => new CapsuleCollider { Axis = Vectors.Forward },
            _ => new ConvexCollider([
                Vectors.Up,
                -Vectors.Up,
                Vectors.Right,
                -Vectors.Right,
                Vectors.Forward,
                -Vectors.Forward,
            ]),
        };
        // The scale is set after the collider was placed, so the queries below must pick up the
        // change.
        Level.Place(collider, new(0, 0, 10)).Object.LocalScale = new Vector3(2);

        Assert.True(Physics.Raycast(Ahead, 100, LayerMask.All, out var ray));
        Assert.Equal(distance, ray.Distance, 0.001f);
        Assert.True(Physics.SphereCast(Ahead, 0.3f, 100, LayerMask.All, out var sphere));
        Assert.Equal(distance - 0.3f, sphere.Distance, 0.002f);
        Near.Equal(new(0, 0, distance), sphere.Point);
        // The quarter turn about the vertical lays the 0.5 half extent along the cast, so the box
        // stops 0.5 short; unturned it would be 0.25.
        Assert.True(
            Physics.BoxCast(Ahead, new(0.5f, 0.25f, 0.25f), Rotations.Euler(0, 90, 0), 100, LayerMask.All, out var box)
        );
        Assert.Equal(distance - 0.5f, box.Distance, 0.002f);
        Near.Equal(new(0, 0, distance), collider.ClosestPoint(Vector3.Zero));
        Assert.False(Physics.Linecast(Vector3.Zero, new(0, 0, distance - 0.01f), LayerMask.All, out _));

        // The start at z = 9.5 lies inside each of the shapes, and all three casts must pass on to
        // the wall at z = 20.
        var fromInside = new Ray(new(0, 0, 9.5f), Vectors.Forward);
        var wall = Level.Block(new(-5, -5, 20), new(5, 5, 21));
        Assert.True(Physics.Raycast(fromInside, 100, LayerMask.All, out ray));
        Assert.True(Physics.SphereCast(fromInside, 0.3f, 100, LayerMask.All, out sphere));
        Assert.True(Physics.BoxCast(fromInside, new(0.2f), Quaternion.Identity, 100, LayerMask.All, out box));
        Assert.All([ray, sphere, box], hit => Assert.Same(wall, hit.Collider));
        Assert.All([ray, sphere, box], hit => Near.Equal(-Vectors.Forward, hit.Normal, 0.01f));
        Assert.Equal(fromInside.Origin, collider.ClosestPoint(fromInside.Origin));
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(200f, 1f, 200f)]
    [InlineData(0.05f, 4f, 60f)]
    public void A_sphere_cast_stops_one_radius_from_a_box_of_any_proportions_far_from_the_origin(
        float x,
        float y,
        float z
    )
    {
        var half = new Vector3(x, y, z) / 2;
        var box = Level.Place(new BoxCollider { Size = half * 2 }, new(90, 5, -90)).Object;
        for (var i = 0; i < 3000; i++)
        {
            // Even rounds leave the box unturned, to cover faces square to the axes; odd rounds
            // turn it at random.
            box.EulerAngles = Chance.OnUnitSphere * 180 * (i % 2);
            var inside = box.TransformPoint(half * Chance.InsideUnitSphere);
            var direction = Chance.OnUnitSphere;
            // The cast begins 6 m back from a point inside the box and is 6 m long, so it is bound
            // to meet the box.
            var ray = new Ray(inside - direction * 6, direction);
            // A sphere of 0.4 that starts in contact or inside would be ignored by the cast, so
            // such rays are passed over, with 0.01 to spare.
            if (Vector3.Distance(ray.Origin, Nearest(ray.Origin)) < 0.41f)
                continue;

            Assert.True(Physics.SphereCast(ray, 0.4f, 6, LayerMask.All, out var hit));
            var center = ray.PointAt(hit.Distance);
            // Where it stops, the sphere's centre must be one radius from the box, and the normal
            // must point from the box to that centre.
            Assert.Equal(0.4f, Vector3.Distance(center, Nearest(center)), 0.003f);
            Near.Equal(Nearest(center), hit.Point, 0.02f);
            Near.Equal((center - Nearest(center)).Normalized(), hit.Normal, 0.02f);
        }

        // Finds the closest point without the physics code: clamping in the box's own space pulls
        // an outside point to the surface and leaves an inside one alone.
        Vector3 Nearest(Vector3 point) =>
            box.TransformPoint(Vector3.Clamp(box.InverseTransformPoint(point), -half, half));
    }

    [Fact]
    public void A_ray_reads_the_slope_of_an_unevenly_scaled_ramp()
    {
        // Scaled, the ramp rises 3 over 4, so at z = 2 it is 1.5 high with normal (0, 4, -3) / 5.
        // Scaling the old normal like a point would give (0, 3, -4) / 5 instead.
        Level.Ramp(Vector3.Zero, 2, 1, 1).Object.LocalScale = new(1, 3, 4);

        Assert.True(Physics.Raycast(new Ray(new(0, 10, 2), -Vectors.Up), 100, LayerMask.All, out var hit));
        Near.Equal(new(0, 1.5f, 2), hit.Point);
        Near.Equal(new(0, 0.8f, -0.6f), hit.Normal);
    }

    [Fact]
    public void A_query_sees_what_changed_earlier_in_the_same_frame()
    {
        var body = SceneObject.Spawn("Body");
        var head = body.AddChild("Head", new(0, 0, 5)).Add<SphereCollider>();
        bool Hits(int layer) => Physics.Raycast(Ahead, 100, LayerMask.Of(layer), out _);
        Assert.True(Hits(0));

        // The turn swings the head from (0, 0, 5) to (5, 0, 0), off the ray. Moving the body by -5
        // along x then brings it back at z = 40.
        body.EulerAngles = new(0, 90, 0);
        Assert.False(Hits(0));
        body.Position = new(-5, 0, 40);
        Assert.True(Hits(0));

        head.Object.Layer = 31;
        Assert.False(Hits(0));
        Assert.True(Hits(31));

        // The head is off the ray when it is disabled and is moved onto it while disabled, so
        // enabling it must use its present place, not the last one known.
        body.Position = Vector3.Zero;
        head.Enabled = false;
        body.Position = new(-5, 0, 20);
        Assert.False(Hits(31));
        head.Enabled = true;
        Assert.True(Hits(31));
    }

    [Fact]
    public void An_overlap_goes_by_shapes_rather_than_bounds()
    {
        var around = Level.Block(new(-9), new(9));
        var touching = Level.Block(new(0.9f, -1, -1), new(2, 1, 1));
        // The nearest edge is at (0.8, 0.8), about 1.13 from the centre and so outside the sphere,
        // although the bounds of the two overlap.
        Level.Block(new(0.8f, 0.8f, -1), new(2, 2, 1));
        var found = new List<Collider>();

        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 1, LayerMask.All, found));
        Assert.Contains(around, found);
        Assert.Contains(touching, found);
        // A line of no length hits nothing, even though it lies within the large block.
        Assert.False(Physics.Linecast(Vector3.One, Vector3.One, LayerMask.All, out _));
    }
}
