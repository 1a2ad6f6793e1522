/*
 * Checks free flight, impact and settling of rigid bodies over a floor laid by the constructor.
 * Each test attaches a body to a placed collider, runs the world for a set time and compares the
 * result with hand-worked positions. Bodies must neither pass through thin walls nor creep once at
 * rest.
 */
using System.Numerics;
using Tarnvale.Engine.Physics;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly ManualWorld world = new();

    public RigidBodyTests() => Level.Floor();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_grenade_flies_its_drawn_line_past_a_corner_and_strikes_a_thin_wall()
    {
        // The corner starts at x = 0.12 and the sphere reaches 0.1, so it must pass with 0.02 to
        // spare.
        Level.Block(new(0.12f, 0, 3), new(2, 9, 4));
        var wall = Level.Block(new(-5, 0, 20.2f), new(5, 9, 20.22f));
        var body = Level.Place(new SphereCollider { Radius = 0.1f }, new(0, 2, 0)).Object.Add<RigidBody>();
        var struck = new List<Collider>();
        body.Collided += struck.Add;
        body.Velocity = new(0, 3, 30);

        // Thirty steps of velocity before position fall 9.81 × (1 + … + 30) / 3600.
        world.Frames(30);
        Near.Equal(new(0, 2 + 1.5f - 1.26713f, 15), body.Object.Position);
        world.Frames(15);
        Assert.Equal([wall], struck);
        // Unhindered, 45 frames would carry it to z = 22.5; the wall's face less the radius is
        // 20.1.
        Assert.InRange(body.Object.Position.Z, 20f, 20.11f);
    }

    [Theory]
    [InlineData("corpse", 0.3f)]
    [InlineData("rifle", 0.05f)]
    public void A_body_let_go_topples_and_comes_to_rest_on_the_floor(string kind, float restingHeight)
    {
        Collider shape =
            kind == "corpse"
                ? new CapsuleCollider { Radius = 0.3f, Height = 1.7f }
                : new BoxCollider { Size = new(0.1f, 0.9f, 0.1f) };
        var body = Level
            .Place(shape, new(0, 0.85f, 0))
            .Object.Add(new RigidBody { IsKinematic = true, ReleaseSpin = new(-90, 0, 0) });
        world.Run(1);
        Assert.Equal(new Vector3(0, 0.85f, 0), body.Object.Position);

        body.IsKinematic = false;
        world.Run(2);
        Assert.Equal(0, body.Object.Up.Y, 0.05f);
        Assert.Equal(restingHeight, body.Object.Position.Y, 0.02f);

        world.Run(3);
        var resting = body.Object.Position;
        world.Run(1);
        // The exact comparison demands true rest: the slightest creep within the second fails.
        Assert.Equal(resting, body.Object.Position);
    }
}
