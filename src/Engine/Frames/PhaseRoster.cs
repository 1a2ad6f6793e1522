using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

/// <summary>The enabled components of one kind that the engine steps in a phase of their own.</summary>
internal abstract class PhaseRoster<T>
    where T : Component
{
    private readonly UpdateList<T> members;

    protected PhaseRoster(FramePhase phase, Action<T> step)
    {
        members = new UpdateList<T>(step);
        World.Current.Hook(phase, members.Run);
    }

    /// <summary>Call it when the component is enabled; it drops out by itself once disabled.</summary>
    public void Join(T component) => members.Offer(component);
}
