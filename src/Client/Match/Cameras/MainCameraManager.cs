/*
 * Collects the switchable cameras below its object on creation, turns them all off on start, and
 * from then on changes view through SwitchTo. ActiveCameraTransform follows each switch; it begins
 * at the default camera and keeps its value when all cameras are switched off.
 */
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Cameras;

/// <summary>Keeps at most one of the cameras below it switched on.</summary>
public sealed class MainCameraManager(StaticMapCamerasConfig staticMapCamerasConfig, SwitchableCamera defaultCamera)
    : Component
{
    private readonly List<SwitchableCamera> cameraObjects = [];

    public StaticMapCamerasConfig StaticMapCamerasConfig => staticMapCamerasConfig;
    public SceneObject ActiveCameraTransform { get; set; } = defaultCamera.Object;

    /// <summary>
    /// Compares exact types, so asking for a base class finds nothing.
    /// </summary>
    public T? GetCamera<T>()
        where T : SwitchableCamera => (T?)cameraObjects.Find(static camera => camera.GetType() == typeof(T));

    public void SwitchTo<T>()
        where T : SwitchableCamera
    {
        // Checked before the others go off, so a missing camera leaves the present view on.
        if (GetCamera<T>() is not { } camera)
            return;
        SwitchOffAllCameras();
        camera.SetActive(true);
        ActiveCameraTransform = camera.Object;
    }

    public void SwitchToStaticView(MapName mapName, StaticMapCameraScreenName screenName)
    {
        // Posed before it is switched on, so it does not show its previous place.
        GetCamera<StaticMapCamera>()?.Setup(staticMapCamerasConfig.GetCameraConfig(mapName, screenName));
        SwitchTo<StaticMapCamera>();
    }

    public void SwitchOffAllCameras() => cameraObjects.ForEach(static camera => camera.SetActive(false));

    protected override void OnCreated() => Object.FindAllInChildren(into: cameraObjects);

    protected override void OnStart() => SwitchOffAllCameras();
}
