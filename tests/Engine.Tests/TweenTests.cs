/*
 * Moves the value field with tweens and compares its course with expected readings. To builds a
 * linear tween on the field, and Sample advances the world by an eighth of a second per reading.
 * Eighths are exact in binary, so steps of 0.25 or 0.5 seconds end right on a frame.
 */
using Tarnvale.Engine.Scenes;
using Tarnvale.Engine.Tweening;
using Tarnvale.TestSupport;

namespace Tarnvale.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly ManualWorld world = new();
    private float value;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_step_starts_from_where_the_one_before_left_and_keeps_that_on_restart()
    {
        var marks = 0;
        var sequence = Tweens
            .Sequence()
            .Append(To(10, 0.25f))
            .AppendCallback(() => marks++)
            .Append(To(4, 0.5f).Relative())
            .Reusable();

        // Two frames reach 10, then the relative step adds 4 over four frames. It starts from 10
        // because the start is read when the step begins.
        Assert.Equal([5, 10, 11, 12, 13, 14, 14], Sample(7));
        value = 99;
        sequence.Restart();
        Assert.Equal(0, value);
        Assert.Equal([5, 10, 11], Sample(3));
        Assert.Equal(2, marks);
    }

    /// <summary>
    /// At the end of a pass the reading is already the start of the next, so Restart shows 0 where
    /// BackAndForth shows 8.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, new float[] { 4, 0, 4, 0, 4, 8, 8 })]
    [InlineData(LoopStyle.BackAndForth, new float[] { 4, 8, 4, 0, 4, 8, 8 })]
    public void Loops_restart_or_turn_round(LoopStyle style, float[] expected)
    {
        Tweens.Sequence().Append(To(8, 0.25f)).WithLoops(3, style);
        Assert.Equal(expected, Sample(7));
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        Tweens.Between(0, 8, 0.25f, x => value = x);
        // Halfway, out quad gives 1 - 0.5 * 0.5 = 0.75 of 8, which is 6; linear would give 4.
        Assert.Equal([6, 8], Sample(2));
    }

    [Fact]
    public void Completing_ends_an_endless_loop_and_killing_does_not_complete()
    {
        var completions = 0;
        var endless = To(3, 1).WithLoops(Tween.Endless).OnComplete(() => completions++);
        Sample(11);
        endless.Kill(complete: true);
        Assert.Equal((3, 1), (value, completions));

        var owner = SceneObject.Spawn("owner");
        To(11, 1).OwnedBy(owner).OnComplete(() => completions++);
        // The owner lasts until the end of the next frame, so the tween still moves one eighth of
        // the way from 3 to 11, to 4.
        owner.Destroy();
        Sample(10);
        Assert.Equal((4, 1), (value, completions));
    }

    [Fact]
    public void A_callback_may_restart_or_kill_its_own_sequence()
    {
        var (rounds, after) = (0, 0);
        var sequence = Tweens.Sequence();
        sequence
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                if (++rounds < 3)
                    sequence.Restart();
                else
                    sequence.Kill();
            })
            .AppendCallback(() => after++);

        Sample(10);
        // A restart or kill also drops what was left of the running step, so the later callback is
        // not reached.
        Assert.Equal((3, 0), (rounds, after));
    }

    private ValueTween<float> To(float end, float seconds) =>
        Tweens.To(() => value, x => value = x, end, seconds).WithEase(Ease.Linear);

    private float[] Sample(int eighthsOfASecond) =>
        [
            .. Enumerable
                .Range(0, eighthsOfASecond)
                .Select(_ =>
                {
                    world.Frame(0.125f);
                    return MathF.Round(value, 2);
                }),
        ];
}
