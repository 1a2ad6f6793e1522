/*
 * Assembles the camera objects of a match under one detached root. The local Mount function gives
 * each switchable camera its own child node, tagged as a main camera and fitted with a disabled
 * Camera component. The manager is added last because it needs the finished orbit camera as an
 * argument. MatchContent calls Build once for each service scope.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Match;
using Tarnvale.Client.Match.Cameras;
using Tarnvale.Engine.Graphics;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Content.Match;

/// <summary>The three cameras of a match under their manager.</summary>
public static class CameraRig
{
    /// <summary>
    /// Mount applies this to all three cameras, and the orbit camera also takes it as its default,
    /// so the two agree.
    /// </summary>
    private const float FieldOfView = 55;

    private static readonly LayerMask Obstructions = Masks.Solid | LayerMask.Of(Layers.Cloth);

    /// <summary>
    /// The curve climbs from 0 to 1 in the first 15% of its span and falls back to 0 by the end.
    /// </summary>
    private static readonly CameraShakePresetsConfiguration Shake = new(
        new(Curve.Smooth((0, 0), (0.15f, 1), (1, 0)), 0.1f, 0.1f)
    );

    /// <summary>The manager's object is in no scene yet.</summary>
    public static MainCameraManager Build(IGameplayConfiguration controls, StaticMapCamerasConfig placements)
    {
        var root = new SceneObject("Cameras");
        var orbit = Mount(
            new OrbitCamera(controls)
            {
                LayerMask = Obstructions,
                DefaultFov = FieldOfView,
                DefaultDistance = 3,
                MinVerticalAngle = -55,
                MaxVerticalAngle = 65,
            }
        );
        // The shake sits on the orbit camera's node only, so the death and map cameras have none.
        orbit.Object.Add(new CameraShake(Shake));
        Mount(
            new DeathCamera(controls)
            {
                LayerMask = Obstructions,
                DefaultDistance = 3.6f,
                DefaultVerticalAngle = 8,
                LookPosHeight = 1,
            }
        );
        Mount(new StaticMapCamera());
        return root.Add(new MainCameraManager(placements, orbit));

        T Mount<T>(T camera)
            where T : SwitchableCamera
        {
            // The node is named after the concrete type. Returning T rather than the base class
            // lets Build pass the orbit camera on without a cast.
            var node = root.AddChild(typeof(T).Name);
            node.Tag = Tags.MainCamera;
            node.Add(new Camera { FieldOfView = FieldOfView, Enabled = false });
            return node.Add(camera);
        }
    }
}
