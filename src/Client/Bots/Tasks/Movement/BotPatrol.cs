/*
 * Gathers the tagged objects of all loaded scenes for the base patrol, which does the walking, and
 * sets the agent's speed from the character settings.
 */
using Tarnvale.Client.Match.Characters;
using Tarnvale.Engine.Behaviour.Tasks;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

/// <summary>Walks round every object that is tagged as a waypoint.</summary>
public sealed class BotPatrol(CharacterControllerSettings settings) : Patrol
{
    private const string WaypointTag = "Waypoint";

    public override void OnLoad()
    {
        // Collected once on load, so waypoints that appear later are not visited.
        Waypoints.Value =
        [
            .. World
                .Current.Scenes.Loaded.SelectMany(scene => scene.Roots)
                .SelectMany(root => root.SelfAndDescendants())
                .Where(each => each.Tag == WaypointTag),
        ];
        Agent.Speed = settings.MaxStableMoveSpeed;
    }
}
