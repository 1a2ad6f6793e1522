using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Controls;

/// <summary>Makes a button ignore further clicks for some seconds after each one.</summary>
public sealed class MultiplyButtonClickBehaviour(Button button, float delay) : Component
{
    private bool isGuarding;

    protected override void OnEnabled() => button.Clicked += StartGuard;

    protected override void OnDisabled()
    {
        button.Clicked -= StartGuard;
        StopRoutines();

        // Nothing else would end the guard, and the button would come back dead.
        EndGuard();
    }

    private void StartGuard()
    {
        // An earlier listener of the same click may have switched the button off.
        if (!IsActiveAndEnabled)
            return;
        (isGuarding, button.Interactable) = (true, false);
        StartRoutine(Guard());
    }

    private IEnumerable<Wait> Guard()
    {
        yield return Wait.Seconds(delay);
        EndGuard();
    }

    private void EndGuard()
    {
        if (isGuarding)
            (isGuarding, button.Interactable) = (false, true);
    }
}
