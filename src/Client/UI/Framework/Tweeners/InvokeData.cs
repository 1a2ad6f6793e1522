using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;

namespace Tarnvale.Client.NewUI.Animation;

/// <summary>What a tween calls when it has finished: a method of a component, or failing that a plain action.</summary>
public sealed class InvokeData
{
    public Component? Script { get; set; }

    /// <summary>Runs after the delay, unless <see cref="Script"/> has been destroyed by then.</summary>
    public Action? Method { get; set; }

    /// <summary>Runs at once, whatever the delay.</summary>
    public Action? ToDo { get; set; }

    /// <summary>A target that turns out to be incomplete is cleared.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Answers whether there was anything to call.</summary>
    public bool Call(float delay = 0)
    {
        if (Script is { IsAlive: true } script && Method is { } method)
        {
            Tweens.After(delay, method).OwnedBy(script.Object);
            return true;
        }

        if (ToDo is { } toDo)
        {
            toDo();
            return true;
        }

        if (IsTrigger)
            Reset();
        return false;
    }

    public void Reset() => (Script, Method, ToDo) = (null, null, null);
}
