/*
 * Builds the random arena that the query and crowd benchmarks share. Build lays the floor and
 * scatters the pieces with Anywhere, which callers also use to place points and figures on the
 * same ground.
 */
using System.Numerics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Benchmarks;

/// <summary>A floor 100 m square under 499 crates, walls and ramps.</summary>
internal static class ClutteredArena
{
    public static SceneObject Build()
    {
        var arena = SceneObject.Spawn("Arena");
        // The box is 1 m thick and centred half a metre down, so its top lies at height 0, where
        // Anywhere puts things.
        arena.AddChild("Floor", new(0, -0.5f, 0)).Add(new BoxCollider { Size = new(100, 1, 100) });
        for (var i = 1; i < 500; i++)
        {
            var piece = arena.AddChild("Piece", Anywhere());
            // Odd pieces get a random yaw and even ones none, so the ramps, at every tenth index,
            // stay aligned with the axes.
            piece.EulerAngles = new(0, i % 2 * Chance.Range(0f, 360), 0);
            piece.LocalScale = new(Chance.Range(0.5f, 2), Chance.Range(1f, 3), Chance.Range(1f, 4));
            piece.Add<Collider>(
                i % 10 == 0
                    ? new ConvexCollider([
                        new(0, 0, 0),
                        new(1, 0, 0),
                        new(0, 0, 1),
                        new(1, 0, 1),
                        new(0, 0.5f, 1),
                        new(1, 0.5f, 1),
                    ])
                    : new BoxCollider { Center = new(0, 0.5f, 0) }
            );
        }
        return arena;
    }

    /// <summary>
    /// Stops 2 m short of the floor's edge at 50.
    /// </summary>
    public static Vector3 Anywhere() => new(Chance.Range(-48f, 48), 0, Chance.Range(-48f, 48));
}
