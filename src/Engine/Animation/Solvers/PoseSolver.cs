using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Animation.Solvers;

/// <summary>Corrects a pose after animation. It belongs on or below an animator, and works only while that does.</summary>
public abstract class PoseSolver : Component
{
    private Animator? animator;

    private protected PoseSolver() { }

    /// <summary>From 0, which leaves the animated pose alone, to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>A float parameter by which clips take the bones back: at 1 the solver lets go, as a hand does to reload.</summary>
    public string? ReleaseParameter { get; init; }

    private protected Animator Animator =>
        animator ?? throw new InvalidOperationException($"{Object} has no animator on it or above it.");

    private protected abstract IEnumerable<SceneObject> Bones { get; }

    /// <summary>Solves once, for a pose that was sampled by hand.</summary>
    public void Apply() => Solve(Weight);

    protected override void OnStart()
    {
        animator = Object.FindInParents<Animator>();
        foreach (var bone in Bones)
            Animator.Rig.Drive(bone);
    }

    protected override void OnEnabled() => World.Current.Module<Roster>().Join(this);

    private protected abstract void Solve(float weight);

    private void Step()
    {
        if (animator is not { IsActiveAndEnabled: true })
            return;
        var weight = Maths.Clamp01(Weight * (ReleaseParameter is null ? 1 : 1 - animator.GetFloat(ReleaseParameter)));
        if (weight > 0)
            Solve(weight);
    }

    private sealed class Roster() : PhaseRoster<PoseSolver>(FramePhase.AimSolvers, static solver => solver.Step());
}
