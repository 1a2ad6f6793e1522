/*
 * Prepares a scene with a floor and cameras on a world that moves only when a test calls for a
 * frame. The constructor does the whole set-up and runs one frame, after which a test adds its own
 * blocks and steps the world itself. Disposing the yard disposes that world.
 */
using System.Numerics;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Content.Match;
using Tarnvale.Engine.Physics;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Match;

/// <summary>A floor at height 0 with the game's layers and cameras, and no match.</summary>
internal sealed class Yard : IDisposable
{
    public Yard()
    {
        Layers.Apply(World.World.Physics.Matrix);
        // Comes before LoadFromPrefs, which reads the controls from preferences; the new
        // identifier keeps tests from sharing a player.
        AuthorizedPlayerPrefs.Initialize(Guid.NewGuid());
        Controls.LoadFromPrefs();
        Cameras = CameraRig.Build(Controls, new([]));
        World.World.Scenes.Active.Add(Cameras.Object);
        // The centre lies half the block's height down, so the top is at -0.5 + 1 / 2 = 0.
        Block(new(0, -0.5f, 0), new(200, 1, 200));
        World.Frame();
    }

    public ManualWorld World { get; } = new();
    public GameplayConfiguration Controls { get; } = new();
    public MainCameraManager Cameras { get; }
    public OrbitCamera Orbit => Cameras.GetCamera<OrbitCamera>()!;

    public static SceneObject Block(Vector3 center, Vector3 size)
    {
        var block = SceneObject.Spawn("Block");
        block.Position = center;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public void Dispose() => World.Dispose();
}
