using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Platform;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Maps;

/// <param name="Build">Fills the map's scene with its ground, colliders, light and navigation.</param>
public sealed record MapSceneInfo(MapName MapName, string MapSceneName, Action<Scene> Build);

/// <summary>Loads a map's scene beside the main one for a match, and unloads it afterwards.</summary>
public sealed class MapSceneManager(IEnumerable<MapSceneInfo> mapSceneNames) : Component
{
    // One change at a time, in the order asked: an unload asked during a load happens when the load ends.
    private readonly Queue<IEnumerable<Wait>> changes = new();
    private Scene? mapScene;
    private bool willHaveMap;

    public event Action? MapSceneLoaded;

    public MapSceneInfo? CurrentMapSceneInfo { get; private set; }
    public bool IsMapLoaded => CurrentMapSceneInfo is not null;

    private static SceneManager Scenes => World.Current.Scenes;

    public void LoadMapScene(MapName mapName)
    {
        if (mapSceneNames.FirstOrDefault(info => info.MapName == mapName) is not { } entry)
        {
            GameLog.LogError("There is no scene for the map {mapName}.", mapName);
            return;
        }
        if (willHaveMap)
            Request(Unload());
        willHaveMap = true;
        Request(Load(entry));
    }

    public void UnloadCurrentMapScene()
    {
        if (!willHaveMap)
        {
            GameLog.LogWarning("Can't unload current map. No maps are loaded.");
            return;
        }
        willHaveMap = false;
        Request(Unload());
    }

    public void TransferSceneObjectToActiveScene(SceneObject? sceneObject)
    {
        if (sceneObject is { IsAlive: true })
            Scenes.Active.Add(sceneObject);
    }

    private void Request(IEnumerable<Wait> change)
    {
        changes.Enqueue(change);
        if (changes.Count == 1)
            StartRoutine(RunChanges());
    }

    private IEnumerable<Wait> RunChanges()
    {
        for (; changes.TryPeek(out var change); changes.Dequeue())
            foreach (var wait in change)
                yield return wait;
    }

    private IEnumerable<Wait> Load(MapSceneInfo entry)
    {
        var loading = Scenes.LoadAdditive(entry.MapSceneName, scene => entry.Build(mapScene = scene));
        while (!loading.IsCompleted)
            yield return Wait.Frame;
        if (loading.Exception?.InnerException is { } failure)
        {
            EngineConsole.Exception(failure);
            yield break;
        }

        // Building an arena leaves a great deal of garbage, and this is the last moment at which a pause goes unnoticed.
        SpareMemory.GiveBack();
        CurrentMapSceneInfo = entry;
        Scenes.Active = loading.Result;
        MapSceneLoaded?.Invoke();
    }

    private IEnumerable<Wait> Unload()
    {
        for (var unloading = Scenes.Unload(mapScene!); !unloading.IsCompleted; )
            yield return Wait.Frame;
        Scenes.Active = Object.Scene!;
        (mapScene, CurrentMapSceneInfo) = (null, null);

        // The lobby allocates too little ever to bring on the collection that would give the arena back.
        SpareMemory.GiveBack();
        AudioController.Instance?.PostUIEvent(AudioKeys.Music.LobbyEnter);
    }
}
