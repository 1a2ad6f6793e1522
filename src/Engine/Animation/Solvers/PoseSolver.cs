using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Solvers;

/// <summary>Corrects a pose after animation. It belongs on or below an animator, and works only while that does.</summary>
public abstract class PoseSolver : Component
{
    private protected PoseSolver() { }

    /// <summary>A float parameter by which clips take the bones back: at 1 the solver lets go, as a hand does to reload.</summary>
    public string? ReleaseParameter { get; init; }

    // Found on first use and not at the start, which comes too late for the first picture of a figure made mid-frame.
    private Animator Animator => field ??= TakeBones();

    private protected abstract IEnumerable<SceneObject> Bones { get; }

    /// <summary>Solves now. Frames do it by themselves; a pose that was sampled by hand needs the call.</summary>
    public void Apply()
    {
        var weight = ReleaseParameter is null ? 1 : Maths.Clamp01(1 - Animator.GetFloat(ReleaseParameter));
        if (weight > 0)
            Solve(weight);
    }

    protected override void OnEnabled() => World.Current.Module<Roster>().Join(this);

    private protected abstract void Solve(float weight);

    private Animator TakeBones()
    {
        var animator =
            Object.FindInParents<Animator>()
            ?? throw new InvalidOperationException($"{Object} has no animator on it or above it.");
        foreach (var bone in Bones)
            animator.Rig.Drive(bone);
        return animator;
    }

    private void Step()
    {
        if (Animator.IsActiveAndEnabled)
            Apply();
    }

    private sealed class Roster() : PhaseRoster<PoseSolver>(FramePhase.AimSolvers, static solver => solver.Step());
}
