using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Match.Entities;

/// <summary>The pooled object that shows something a player has placed.</summary>
public interface IEntityView
{
    EntityId EntityId { get; }
    SceneObject SceneObject { get; }

    /// <param name="isAlly">Its owner is on the local player's team.</param>
    void Setup(GameBase game, IOwnedEntity entity, bool isAlly);
    void ResetView();
}
