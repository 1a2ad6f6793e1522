/*
 * Moves the listed tweens on whenever the Tweens phase runs, which the constructor hooks. Tweens
 * list themselves when made and on Play; those paused, complete, dead or nested drop out after the
 * pass.
 */
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Tweening;

/// <summary>Advances the tweens that play. One at rest is not held here, so forgetting to kill it leaks nothing.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => World.Current.Hook(FramePhase.Tweens, Advance);

    public void Add(Tween tween)
    {
        if (tween.IsListed)
            return;
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public void Kill(SceneObject owner)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i] is { IsNested: false } tween && tween.Lifetime == owner)
                tween.Kill();
    }

    private void Advance()
    {
        // The count is taken first, so a tween made by a callback waits for the next pass. Killing
        // only marks a tween, so the indexes hold.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween)
                Advance(tween);
        // The test also stores its result in IsListed, so that Play can list a dropped tween
        // again.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween is { IsPlaying: true, IsNested: false }));
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.Lifetime is { IsAlive: false })
                tween.Kill();
            else
                tween.Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            tween.Kill();
            EngineConsole.Exception(exception);
        }
    }
}
