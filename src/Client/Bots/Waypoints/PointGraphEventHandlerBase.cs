/*
 * Defines how handlers join a point graph. An override of Setup must call the base, since Game is
 * null until then; Disable does nothing unless overridden.
 */
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Bots;

public interface IPointGraphEventHandler
{
    void Setup(GameBase context, TeamNo pointGraphTeamNo);
    void Disable();
}

public abstract class PointGraphEventHandlerBase : Component, IPointGraphEventHandler
{
    public GameBase Game { get; private set; } = null!;

    public virtual void Setup(GameBase context, TeamNo pointGraphTeamNo) => Game = context;

    public virtual void Disable() { }
}
