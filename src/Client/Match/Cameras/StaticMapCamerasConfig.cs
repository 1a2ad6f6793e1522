/*
 * Looks up a camera pose in two steps: the first search picks the map's entry, and the second
 * picks the screen's entry within it. Each search hands Required a message naming the key it
 * sought, so a failed lookup shows whether the map or the screen lacks an entry.
 */
using System.Numerics;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Common;

namespace Tarnvale.Client.Match.Cameras;

public enum StaticMapCameraScreenName
{
    Prebattle = 0,
    DetailedMatchResults = 1,
}

/// <param name="Rotation">Euler angles in degrees.</param>
public sealed record CameraConfig(StaticMapCameraScreenName ScreenName, Vector3 Position, Vector3 Rotation);

public sealed record MapCameraConfig(MapName MapName, IReadOnlyList<CameraConfig> ScreenCameras)
{
    /// <summary>
    /// Its message names the screen but not the map, which GetCameraConfig has already settled by
    /// then.
    /// </summary>
    public CameraConfig GetCameraConfigForScreen(StaticMapCameraScreenName screenName) =>
        ScreenCameras.Required(
            camera => camera.ScreenName == screenName,
            "StaticMapCamerasConfig doesn't have CameraConfig for screenName " + screenName
        );
}

/// <summary>Where the static camera stands on each map, for each screen that shows it.</summary>
public sealed record StaticMapCamerasConfig(IReadOnlyList<MapCameraConfig> MapCameraConfigs)
{
    public CameraConfig GetCameraConfig(MapName mapName, StaticMapCameraScreenName screenName) =>
        MapCameraConfigs
            .Required(
                map => map.MapName == mapName,
                "StaticMapCamerasConfig doesn't have MapCameraConfig for mapName " + mapName
            )
            .GetCameraConfigForScreen(screenName);
}
