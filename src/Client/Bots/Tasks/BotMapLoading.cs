/*
 * Polls the map manager on each tick and holds the tree at this task until a map is loaded.
 */
using Tarnvale.Client.Core.Maps;
using Tarnvale.Engine.Behaviour;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Waits until there is a map to play on.</summary>
public sealed class BotMapLoading : ActionTask
{
    private MapSceneManager mapSceneManager = null!;

    /// <summary>
    /// First throws on an empty sequence, so a manager must be in the scenes before the tree loads.
    /// </summary>
    public override void OnLoad() => mapSceneManager = World.Current.Scenes.FindAll<MapSceneManager>().First();

    public override BehaviourStatus OnTick() =>
        mapSceneManager.IsMapLoaded ? BehaviourStatus.Success : BehaviourStatus.Running;
}
