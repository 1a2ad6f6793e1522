using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Frames;

/// <summary>A component that works every frame while it is active and enabled.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that works every frame after animation, while it is active and enabled.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A component that works every fixed step while it is active and enabled.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}

/// <summary>The components that take one kind of update, by their order and then by when they joined.</summary>
internal sealed class UpdateList<T>(Action<T> call)
    where T : class
{
    private readonly List<(Component Component, T Target)> members = [];
    private readonly List<Component> joining = [];
    private readonly HashSet<Component> listed = [];

    public void Offer(Component component)
    {
        if (component is T && listed.Add(component))
            joining.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.Component.IsActiveAndEnabled)
            {
                listed.Remove(member.Component);
                continue;
            }
            members[kept++] = member;
            try
            {
                call(member.Target);
            }
            catch (Exception exception)
            {
                EngineConsole.Exception(exception);
            }
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void Admit()
    {
        foreach (var component in joining)
        {
            var place = members.Count;
            while (place > 0 && members[place - 1].Component.UpdateOrder > component.UpdateOrder)
                place--;
            members.Insert(place, (component, (T)(object)component));
        }
        joining.Clear();
    }
}
