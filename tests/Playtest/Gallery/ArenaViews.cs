/*
 * Builds every arena in turn inside the active scene and photographs it from a camera of its own,
 * with the interface made transparent meanwhile. PosesOf supplies the names and poses; Draw
 * restores the canvas and removes the camera at the end.
 */
using System.Numerics;
using Tarnvale.Common;
using Tarnvale.Content.Arenas;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;
using Tarnvale.GameData.Arenas;

namespace Tarnvale.Playtest;

/// <summary>Each arena from its two fixed cameras, and down each lane from shoulder height.</summary>
public static class ArenaViews
{
    public static void Draw(GameRig rig)
    {
        var scene = World.Current.Scenes.Active;
        var canvas = scene.Roots.OfType<Canvas>().First();
        var eye = SceneObject.Spawn("Gallery camera").Add(new Camera { FieldOfView = 55 }).Object;
        canvas.Opacity = 0;
        foreach (var map in ArenaLayouts.Maps)
        {
            var arena = scene.Add(ArenaScenes.Build(map));
            foreach (var (name, pose) in PosesOf(ArenaLayouts.Get(map)))
            {
                eye.SetPose(pose.Position, Rotations.Euler(pose.Rotation));
                // The new pose has to go through a frame before the picture is taken.
                rig.Frame();
                rig.Shot($"arena-{map}-{name}");
            }
            // Without this the next arena would be built into the same space.
            arena.Destroy();
        }
        canvas.Opacity = 1;
        eye.Destroy();
        rig.Frame();
    }

    private static IEnumerable<(string Name, CameraPose Pose)> PosesOf(ArenaLayout layout) =>
        [
            ("prebattle", layout.PrebattleCamera),
            ("results", layout.ResultsCamera),
            .. layout.LanesOf(TeamNo.First).Select((lane, index) => ($"lane{index + 1}", Along(lane[1], lane[3]))),
        ];

    /// <summary>
    /// The eye stands 1.7 above the start, and the direction is flattened so that a sloping lane
    /// does not tilt the view.
    /// </summary>
    private static CameraPose Along(Vector3 from, Vector3 to) =>
        new(from + Vectors.Up * 1.7f, Rotations.Look((to - from).Flat()).ToEuler());
}
